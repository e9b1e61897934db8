/*
 * Declares the nodes, groups, labels and toggles that the start-up controllers switch and write
 * to, and the root node of each of their scenes. Most are created together with their owner, so
 * handlers can use them without waiting for a layout step.
 */
using Tidecall.Game.Ui;

namespace Tidecall.Game.Screens.Startup;

public sealed partial class GDPRManager
{
    /// <summary>
    /// The panels start hidden, so backkey finds none active and does nothing until one is shown.
    /// </summary>
    private readonly Node _PrivacyPolicy = new Node().Hidden();
    private readonly Node _PreferencesPrivacyPolicy = new Node().Hidden();
    private readonly Node _AppQuitNotice = new Node().Hidden();
    private readonly Node _AccountRemove = new Node().Hidden();
    private readonly Node _Loading = new Node().Hidden();
    private readonly Node _AOSLoading = new();

    public static Node[] Scene() => [new Node("Consent").With(new GDPRManager())];
}

public sealed partial class EntryPointSceneController
{
    /// <summary>
    /// Only the group is kept; its node is reached through Group.Node.
    /// </summary>
    private readonly Group _quitCanvasGroup = new Node().Attach<Group>();
    private readonly Group _termsCanvasGroup = new Node().Attach<Group>();
    private readonly Group _pushAgreeCanvasGroup = new Node().Attach<Group>();
    private readonly Label _termsTitle = new(), _termsExplain = new(), _useTitle = new(), _useExplain = new();
    private readonly Toggle _termsAgreeButton = new(), _useAgreeButton = new();

    public static Node[] Scene() => [new Node("Entry").With(new EntryPointSceneController())];
}

public sealed partial class TitleSceneController
{
    private readonly Node m_pPopup = new Node().Hidden(), m_pSelectPopup = new Node().Hidden();
    private readonly Label m_pPopupLabel = new(), m_pSelectPopupLabel = new();
    /// <summary>
    /// Set in OnAttach, and needed by OnStart, which shows it and plays the logo.
    /// </summary>
    private TitleViewController _titleVc = null!;

    public static Node[] Scene() => [new Node("Title").With(new Canvas()).With(new TitleSceneController())];

    protected override void OnAttach() => Node.Add(Poster.Lagoon(), ViewController.Screen(out _titleVc));
}

public sealed partial class TitleViewController
{
    private readonly Label _version = new(), _loadingText = new();

    /// <summary>
    /// The title passes Complete_LogoAni as the callback, so loading starts only after these 1.5
    /// seconds.
    /// </summary>
    public void PlayLogo(Action done) => Tween.Delay(Node, 1.5f, done);
}
