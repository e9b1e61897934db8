namespace Tidecall.Game.Multiplayer;

/// <summary>One participant of the running match.</summary>
public sealed class TCMultiPlayerInfo
{
    private const int NoEmoticon = 4;

    public int SlotIndex;
    public string ParticipantId = "";
    public string Name = "Unknown";

    /// <summary>The participant's running total.</summary>
    public int Damage;

    /// <summary>The participant's match is over, and <see cref="Damage"/> is what it ranks on.</summary>
    public bool HasFinalTotal;

    // The attack buff and the strike buff, bought for this match.
    public bool Onbuff1;
    public bool Onbuff2;

    /// <summary>Two letters, which also name the flag's sprite.</summary>
    public string Country = "aq";

    public int EmoticonType = NoEmoticon;

    /// <summary>The seconds for which the emoticon stays up.</summary>
    public int EmoticonViewTime;

    public int Badge;
    public int Atk;

    /// <summary>The place on the result page, from 1.</summary>
    public int ResultRank;

    public void Init(
        int _SlotID, string _Name, string _ParticipantId, bool _Onbuff1, bool _Onbuff2, string _Country, int _Atk,
        int _Badge)
    {
        SlotIndex = _SlotID;
        Name = _Name;
        ParticipantId = _ParticipantId;
        Onbuff1 = _Onbuff1;
        Onbuff2 = _Onbuff2;
        Country = _Country;
        Atk = _Atk;
        Badge = _Badge;
    }
}
