namespace Tidecall.Engine.Ui;

/// <summary>
/// Text that wraps and shrinks to stay in its frame. <c>&lt;color=#RRGGBB&gt;</c> tags colour parts of it.
/// </summary>
public sealed class Label : Graphic, IMeasurable
{
    private readonly TextBlock _block = new();
    private string _text = "";
    private Term? _term;

    /// <summary>Setting plain text ends the link to a term.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _term = null;
            Show(value ?? "");
        }
    }

    /// <summary>The term that this label follows from language to language.</summary>
    public Term? Term
    {
        get => _term;
        set
        {
            _term = value;
            Translate();
        }
    }

    public float FontSize
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    } = 28;

    /// <summary>The smallest that the text shrinks to.</summary>
    public float MinFontSize { get; set; } = 16;

    /// <summary>Whether lines may break where the text has no line break.</summary>
    public bool Wraps { get; set; }

    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Clear for no outline.</summary>
    public Color Outline { get; set; }

    /// <summary>The text as it is laid out in the frame now.</summary>
    public TextBlock Block => Fit(Node.Frame.Size);

    public void Set(Caption caption)
    {
        Text = caption.Plain ?? "";
        Term = caption.Term;
    }

    float IMeasurable.MeasureWidth() => _block.Parse(_text).NaturalWidth * FontSize;

    // Text that shrinks on one line keeps that line's height, so that its neighbours stay put.
    float IMeasurable.MeasureHeight(float width)
    {
        var block = Fit(new Vector2(width, float.PositiveInfinity));
        return block.LineCount * TextBlock.LineHeight * (Wraps ? block.FontSize : FontSize);
    }

    protected override void OnEnable()
    {
        Stage.Current.Lexicon.LanguageChanged += Translate;
        Translate();
    }

    protected override void OnDisable() => Stage.Current.Lexicon.LanguageChanged -= Translate;

    private TextBlock Fit(Vector2 room) =>
        _block.Parse(_text).Fit(new TextFit(room, FontSize, Math.Min(MinFontSize, FontSize), Wraps));

    private void Translate()
    {
        if (_term is { } term)
        {
            Show(term.Text);
        }
    }

    private void Show(string text)
    {
        if (_text != text)
        {
            _text = text;
            InvalidateLayout();
        }
    }

    private void InvalidateLayout()
    {
        if (IsAttached && Node.Frame is { FitsWidth: true } or { FitsHeight: true })
        {
            Node.Frame.InvalidateLayout();
        }
    }
}
