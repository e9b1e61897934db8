namespace Tidecall.Art.Ui;

/// <summary>Five empty stars, the first few of them lit.</summary>
public sealed class StarRow(int count) : Component
{
    public const int Most = 5;

    /// <summary>The lit stars, for logic that switches them one by one.</summary>
    public Node[] Lit { get; private set; } = [];

    public void Show(int lit)
    {
        for (var i = 0; i < Lit.Length; i++)
        {
            Lit[i].Active = i < lit;
        }
    }

    protected override void OnAttach()
    {
        Lit = [.. Node.Children.Select(star => star.Children[0])];
        Show(count);
    }
}
