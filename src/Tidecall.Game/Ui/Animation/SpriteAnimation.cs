namespace Tidecall.Game.Ui.Animation;

/// <summary>Flips an image through those of its sprites whose names share a prefix, in order of name.</summary>
public class SpriteAnimation(params IEnumerable<Sprite> sprites) : Component
{
    private readonly List<Sprite> mSpriteList = [.. sprites];
    private readonly List<Sprite> mCurrentSpriteNames = [];
    private string mPrefix = "";
    private float mDelta;
    private int mIndex;

    /// <summary>Where the frames show; the node's own image unless another is set.</summary>
    public Image? mSprite { get; set; }

    public int frames => mCurrentSpriteNames.Count;

    public int framesPerSecond { get; set; } = 30;

    public bool loop { get; set; } = true;

    public bool isPlaying { get; private set; } = true;

    /// <summary>Changing it does not restart an animation that has finished.</summary>
    public string namePrefix
    {
        get => mPrefix;
        set
        {
            if (mPrefix != value)
            {
                mPrefix = value;
                RebuildSpriteList();
            }
        }
    }

    public void RebuildSpriteList()
    {
        mSprite ??= IsAttached ? Node.Get<Image>() : null;
        mCurrentSpriteNames.Clear();
        if (mSprite is not null)
        {
            mCurrentSpriteNames.AddRange(mSpriteList
                .Where(sprite => sprite.Name.StartsWith(mPrefix, StringComparison.Ordinal))
                .OrderBy(sprite => sprite.Name, StringComparer.InvariantCulture));
        }
    }

    public void Reset()
    {
        mIndex = 0;
        isPlaying = true;
        if (frames > 0)
        {
            ShowFrame();
        }
    }

    protected override void OnStart() => RebuildSpriteList();

    protected override void OnUpdate()
    {
        if (!isPlaying || frames < 2 || framesPerSecond <= 0)
        {
            return;
        }

        var rate = 1f / framesPerSecond;
        mDelta += GameTime.Delta;
        if (mDelta <= rate)
        {
            return;
        }

        // One frame at most, so that a slow step skips none.
        mDelta -= rate;
        if (++mIndex >= frames)
        {
            mIndex = 0;
            isPlaying = loop;
        }

        if (isPlaying)
        {
            ShowFrame();
        }
    }

    private void ShowFrame() => mSprite?.Sprite = mCurrentSpriteNames[mIndex];
}
