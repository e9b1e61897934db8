using Tidecall.Art.Ui;
using Tidecall.Game.Player;
using Tidecall.Game.Services.Prompts;

namespace Tidecall.Game.Multiplayer;

/// <summary>
/// One place of a match's result: who took it, with what damage, and for what reward. Until the places are in, one
/// player's running total, and whether it is final.
/// </summary>
public sealed class ResultRow(int place) : Component
{
    public const string EmoticonName = "Emoticon";
    public const string PlaceName = "Place";
    public const string RewardName = "Reward";
    public const string FishingName = "Fishing";
    public const string FinalName = "Final";

    private const float Height = 112;
    private const float Gap = 8;
    private const float BadgeSize = 60;
    private const float PlaceSize = 64;
    private const float OutcomeWidth = 148;
    private const float OutcomeHeight = 84;

    // The emoticon stands in for the badge, up to the gaps beside it, so that the name stays readable.
    private const float EmoticonSize = BadgeSize + (2 * Gap);

    private static readonly Color s_finalColour = Palette.Kelp.Darker(0.3f);
    private static readonly Color s_fishingColour = Palette.Ocean;

    private Node _card = null!;
    private Node _placeholder = null!;
    private Node _place = null!;
    private Node _rewards = null!;
    private Node _fishing = null!;
    private Node _final = null!;
    private Node _state = null!;
    private Image _flag = null!;
    private Image _badge = null!;
    private Image _emoticon = null!;
    private Label _name = null!;
    private Label _damage = null!;
    private Label _attack = null!;
    private Label _grade = null!;
    private Label _rubies = null!;
    private Label _exp = null!;
    private Label _medals = null!;
    private Label _stateWords = null!;

    // What the row shows of a player, so that a frame of the wait sets only what has changed.
    private bool _isTallying;
    private string? _country;
    private int _shownDamage;
    private int _shownAtk;
    private int _shownBadge;
    private bool? _isShownFinal;

    public void ShowEmpty() => (_card.Active, _placeholder.Active, _isTallying) = (false, true, false);

    /// <summary>
    /// Shows a player who is not ranked yet, in the slot's row: the total so far, and whether it is final. Runs every
    /// frame of the wait.
    /// </summary>
    public void ShowTallying(TCMultiPlayerInfo player, bool isOwn, PlayerViewModel badges)
    {
        if (!_isTallying)
        {
            _isTallying = true;
            ShowCard(player, isOwn, badges);
            (_place.Active, _rewards.Active, _state.Active, _isShownFinal) = (false, false, true, null);
        }

        ShowFigures(player, badges);
        if (_isShownFinal != player.HasFinalTotal)
        {
            _isShownFinal = player.HasFinalTotal;
            (_fishing.Active, _final.Active) = (!player.HasFinalTotal, player.HasFinalTotal);
            _stateWords.Term = MatchKit.Words(player.HasFinalTotal ? "Final" : "Still_Fishing");
            _stateWords.Color = player.HasFinalTotal ? s_finalColour : s_fishingColour;
        }
    }

    public void Show(TCMultiPlayerInfo player, MatchReward reward, bool isOwn, PlayerViewModel badges)
    {
        ShowCard(player, isOwn, badges);
        (_place.Active, _rewards.Active, _isTallying) = (true, true, false);
        (_fishing.Active, _final.Active, _state.Active) = (false, false, false);
        (_rubies.Text, _exp.Text, _medals.Text) = (reward.Rubies.ToText(), reward.Exp.ToText(), reward.Medals.ToText());
    }

    public void ShowEmoticon(int type)
    {
        // Off and on, so that it springs up for each one.
        HideEmoticon();
        (_emoticon.Sprite, _emoticon.Node.Active, _badge.Node.Active) = (MatchKit.Emoticon(type), true, false);
    }

    public void HideEmoticon() => (_emoticon.Node.Active, _badge.Node.Active) = (false, true);

    protected override void OnAttach() => Node.Height(Height).FillWidth().Add(
        Kit.Well(Kit.Note(MatchKit.Words("Empty_Seat"))).Fill().As(out _placeholder),
        Kit.ListRow(Place(), Badge(), Player(), Outcome()).Gap(Gap).Fill().As(out _card));

    private void ShowCard(TCMultiPlayerInfo player, bool isOwn, PlayerViewModel badges)
    {
        (_card.Active, _placeholder.Active) = (true, false);
        _ = isOwn ? _card.Highlighted() : _card.Backed(Surfaces.Card);
        (_country, _shownDamage, _shownAtk, _shownBadge) = (null, -1, -1, -1);
        ShowFigures(player, badges);
        HideEmoticon();
    }

    private void ShowFigures(TCMultiPlayerInfo player, PlayerViewModel badges)
    {
        _name.Text = player.Name;
        if (_country != player.Country)
        {
            (_country, _flag.Sprite) = (player.Country, MatchKit.Flag(player.Country));
        }

        if (_shownDamage != player.Damage)
        {
            (_shownDamage, _damage.Text) = (player.Damage, player.Damage.ToText("#,0"));
        }

        if (_shownAtk != player.Atk)
        {
            (_shownAtk, _attack.Text) = (player.Atk, player.Atk.ToText("#,0"));
        }

        if (_shownBadge != player.Badge)
        {
            _shownBadge = player.Badge;
            badges.ShowRankBadge(player.Badge, _badge, _grade, out _);
        }
    }

    private static Node Figure(string icon, out Label figure) =>
        Kit.Row(Kit.Icon(icon, 32), Kit.Text().FontSize(24).As(out figure)).Gap(4);

    // The place once the players are ranked; until then, whether the player is still fishing.
    private Node Place() => Kit.Area(PlaceSize, PlaceSize,
        PromptParts.RankBadge(place).Named(PlaceName).As(out _place),
        Kit.Shape(Surfaces.Raised(Palette.Ocean, Surfaces.Round))
            .Size(PlaceSize)
            .Add(Kit.Picture("Hud", "bobber", 20, 46).Bobbing(4))
            .Named(FishingName)
            .Hidden()
            .As(out _fishing),
        Kit.Shape(Surfaces.Raised(Palette.Kelp, Surfaces.Round))
            .Size(PlaceSize)
            .Add(Kit.Icon("check", 40))
            .Named(FinalName)
            .Hidden()
            .As(out _final));

    private Node Badge() => Kit.Area(BadgeSize, BadgeSize,
        Kit.Picture(out _badge, BadgeSize, BadgeSize).Add(
            Kit.Area(24, 28, Kit.Hud().FontSize(22).As(out _grade)).Pin(Anchor.BottomRight, 0, -4)),
        Kit.Picture(out _emoticon, EmoticonSize, EmoticonSize).Springing().Hidden().Named(EmoticonName));

    private Node Player() => Kit.Column(
            Kit.Row(Kit.Picture(out _flag, 40, 28), Kit.Heading().FontSize(28).As(out _name)).Gap(8).Pin(Anchor.Left),
            Kit.Row(Figure("bolt", out _damage), Figure("IC_stat_atk", out _attack)).Pin(Anchor.Left))
        .Gap(4)
        .FillWidth();

    // The reward once the players are ranked; until then, what the total is.
    private Node Outcome() => Kit.Area(OutcomeWidth, OutcomeHeight,
        Rewards().Named(RewardName).As(out _rewards),
        Kit.Column(Kit.Text().FontSize(24).Wrapped().FillWidth().As(out _stateWords))
            .Padding(8)
            .Backed(Surfaces.Well)
            .Fill()
            .Hidden()
            .As(out _state));

    private Node Rewards() => Kit.Column(
            Kit.Row(Figure("IC_ruby", out _rubies), Figure("medal", out _medals)).Gap(8),
            Figure("xp", out _exp))
        .Gap(4)
        .Padding(4)
        .Backed(Surfaces.Well)
        .Fill();
}
