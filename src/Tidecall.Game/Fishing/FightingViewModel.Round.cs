namespace Tidecall.Game.Fishing;

// The state of the round, which the in-game page's frame shares.
public sealed partial class FightingViewModel
{
    /// <summary>One of <see cref="CastingStep"/>.</summary>
    public int m_nCastingPhase;

    /// <summary>A cast has been paid for.</summary>
    public bool isPlay;

    public int m_wMapID = 1;

    // The reel handle: held, pulled, and the latches of the change between reeling and giving line.
    public bool m_flagCheckButtonReel;
    public bool m_flagDragReel;
    public bool m_flagDragOnCheck;
    public bool m_flagDragOffCheck;

    // The casting dial, in degrees. The pin's speed is per sixtieth of a second.
    public float m_fCastingBarValue;
    public float m_fCastingPinRot;
    public float m_fCastingPinValue = 0.6f;

    /// <summary>The cast's bonus on the fish's length: 10 for a perfect cast, 5 for a cool one.</summary>
    public ushort m_wBigFishRate;

    // The bite.
    public float m_fCatchTime;
    public bool m_flagCheckCastDrug;

    // The fight. Tension runs from 0 to 1.
    public EventMgr? m_pEventMgr;
    public float m_fFightingTime;
    public float m_fTensionGauge;
    public float m_fTensionTime;
    public Vector3 m_vFishIconPos;
    public bool m_flagRodShakeSoundCheck;

    /// <summary>A strike or a tension stop has just ended, so the next second of reeling is the risky one.</summary>
    public bool m_flagBuffTensionStopEnd;

    /// <summary>The fight was lost by tension, not by distance.</summary>
    public bool m_flagTensionFail;

    // The strike dial.
    public bool m_flagStrikingCheck;
    public bool m_flagStrikingValueCheck;
    public bool m_flagStrikingVoice;
    public float m_fStrikingDummyPos;

    // The landed fish. Its length is in centimetres.
    public float m_fFishLength;
    public float m_fLengthTime;
    public uint m_dwRankingPoint;
    public int m_nFishExp;
    public int m_nFishMoney;
    public string m_pInfoExpString = "";
    public string m_pInfoCoinString = "";

    /// <summary>The price of one fish of the catch, for the aquarium.</summary>
    public int m_nFishAquaMoney;

    /// <summary>Experience that the lobby credits when it is next shown.</summary>
    public long m_nFishExpReserve;

    // Turning the landed fish.
    public bool m_flagOnTouch;
    public float m_fDeltaTouch;
    public float m_fRotValue;

    // The camera.
    public ClipPlayer m_pCameraAni = null!;
    public Vector3 m_vCameraStartPos;
    public Vector3 m_vCameraStartRot;

    // The rod, there from the scene's set-up on.
    public RodObject m_pRod = null!;
    public int m_nRodAniNum;
    public Vector3 m_vRodPosition;

    // The hooked fish, and its companions in a double or triple catch.
    public FishObject? m_pFish;
    public Node? m_pFish2;
    public Node? m_pFish3;

    /// <summary>The foam of the strike that is being held.</summary>
    public Node? m_pWaterFoamEffect;

    // The sky's timer.
    public bool m_flagSkyChange;

    // The visitors keep out of the way of a cast.
    public bool boatHide;
    public bool turtleHide;

    public Template? m_pWaterFoamEffectObject { get; } = Assets.Find<Template>("effect/Prefabs/Water_Foam");
}
