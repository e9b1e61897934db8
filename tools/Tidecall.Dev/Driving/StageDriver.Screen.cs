namespace Tidecall.Dev.Driving;

public partial class StageDriver
{
    /// <summary>Every label that is switched on and not faded out, covered or not.</summary>
    public IEnumerable<Label> VisibleLabels =>
        OnScreen<Label>().Where(label => label.Text != "" && !IsFaded(label.Node));

    /// <summary>Every button that a click on its middle would reach, after scrolling if need be.</summary>
    public IEnumerable<PointerTarget> ReachableButtons => OnScreen<PointerTarget>().Where(IsReachableByScrolling);

    /// <summary>Whether a visible label contains the text.</summary>
    public bool Sees(string text) => VisibleLabels.Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    public bool Sees(Term term) => Sees(term.Text);

    public bool CanClick(string captionOrName) => FindButton(captionOrName) is not null;

    /// <summary>What a player could read and click now, for failure messages.</summary>
    public string DescribeScreen() =>
        $"Scene: {Stage.Scenes.Active.Name}. "
        + $"Buttons: {string.Join(", ", ReachableButtons.Select(button => NamesOf(button).FirstOrDefault()))}. "
        + $"Texts: {string.Join(" | ", VisibleLabels.Select(label => label.Text))}";

    private static bool IsReachable(Node node) =>
        node.ActiveInHierarchy
        && node.GetInParents<PointerTarget>() is { Reacts: true } target
        && PointerRouter.HitTest(node.Frame.ScreenRect.Centre)?.GetInParents<PointerTarget>() == target;

    private static bool IsReachableByScrolling(PointerTarget button)
    {
        if (button.Node.GetInParents<ScrollView>() is not { } list)
        {
            return IsReachable(button.Node);
        }

        var position = list.Position;
        list.ScrollTo(button.Node);
        var isReachable = IsReachable(button.Node);
        list.Position = position;
        return isReachable;
    }

    private static bool IsFaded(Node? node) =>
        node is not null && (node.Get<Group>() is { Alpha: 0 } || IsFaded(node.Parent));

    /// <summary>A caption answers to the key of its term too, which is the same in every language.</summary>
    private static IEnumerable<string> NamesOf(PointerTarget button) => button.Node.GetAllInChildren<Label>()
        .Where(label => label.Node.GetInParents<PointerTarget>() == button)
        .SelectMany(label => new[] { label.Text, label.Term?.Key ?? "" })
        .Prepend(button.Node.Name)
        .Where(name => name != "");

    private IEnumerable<T> OnScreen<T>()
        where T : Component => Stage.Canvases.SelectMany(canvas => canvas.Node.GetAllInChildren<T>());

    public PointerTarget? FindButton(string captionOrName) => OnScreen<PointerTarget>()
        .FirstOrDefault(button => NamesOf(button).Contains(captionOrName) && IsReachableByScrolling(button));
}
