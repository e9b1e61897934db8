namespace Tidecall.Art.Ui;

// Labels are as large as their text. Given a size, or squeezed by a row, they shrink the text to fit.
public static partial class Kit
{
    /// <summary>Large, white and outlined: for headers and the big moments.</summary>
    public static Node Title(Caption caption = default) => Hud(caption).FontSize(44);

    /// <summary>White and outlined: for text over the scene, on colour or on glass.</summary>
    public static Node Hud(Caption caption = default) => Text(caption).Outlined();

    public static Node Heading(Caption caption = default) => Text(caption).FontSize(32);

    /// <summary>One line of navy, for sand and cards.</summary>
    public static Node Text(Caption caption = default)
    {
        var label = new Label { Color = Palette.Navy, FontSize = 28 };
        label.Set(caption);
        return new Node().With(label).FitWidth().FitHeight();
    }

    /// <summary>A paragraph as wide as its slot.</summary>
    public static Node Body(Caption caption = default) => Text(caption).Wrapped().FillWidth();

    public static Node Note(Caption caption = default) => Text(caption).FontSize(23).Tinted(Palette.Slate);

    public static Node FontSize(this Node node, float size)
    {
        node.Require<Label>().FontSize = size;
        return node;
    }

    public static Node Wrapped(this Node node)
    {
        node.Require<Label>().Wraps = true;
        return node;
    }

    /// <summary>Makes a label white, or the given colour, with a navy outline.</summary>
    public static Node Outlined(this Node node, Color? color = null)
    {
        node.Require<Label>().Outline = Palette.Navy;
        return node.Tinted(color ?? Color.White);
    }

    /// <summary>Colours a label's text, or tints an image or a box.</summary>
    public static Node Tinted(this Node node, Color color)
    {
        node.Require<Graphic>().Color = color;
        return node;
    }
}
