/*
 * Shows one fish up close: its turning model, rarity and the player's records.
 * OnUIFishBookEventResult takes the clicked cell, finds the fish by the id in the node's name, and
 * overwrites every part of a popup that DetailPopup built once. ShowModel swaps the swimming model
 * in the tank, and ShowRecords reads the player's book, whose arrays are indexed by fish id less
 * one.
 */
using System.Globalization;
using Tidecall.Art.Fish;
using Tidecall.Art.Ui;
using Tidecall.Game.App.Tables;

namespace Tidecall.Game.Progression;

// The popup with one fish's model and records.
public sealed partial class FishBookViewController
{
    /// <summary>
    /// Names the common clip's file, and is also the key under which the whale's own clip is
    /// played.
    /// </summary>
    private const string SwimClip = "f_general_swim_1";
    private const float ModelDepth = -566;
    private const float FeetPerCentimetre = 0.032808f;
    private const int ChallengeRarity = 4;
    private const int TopRarity = 5;

    /// <summary>
    /// The turn to either side, so a full swing covers 76 degrees.
    /// </summary>
    private const float SwayDegrees = 38;
    private const float SwaySeconds = 4;

    private Node m_pPopup = null!;
    private Node m_pPopupFish = null!;
    private Label m_pUILabelName = null!;
    private Label m_pUILabelDate = null!;
    private Label m_pUILabelLength = null!;
    private Label m_pUILabelUnit = null!;
    private Label m_pUILabelRankingPoint = null!;
    private StarRow m_pStars = null!;
    private Image m_pUIMark = null!;

    /// <param name="cell">Named after its fish's id.</param>
    public void OnUIFishBookEventResult(Node? cell)
    {
        if (cell is null)
        {
            return;
        }

        Sound.PlayEffect(Enum.eSound.FX_UI_Count);
        var fish = Tables.GetTblFishInfo(int.Parse(cell.Name, CultureInfo.InvariantCulture));
        // A wild fish stays closed until the map is complete; the click sound has already played
        // by then.
        if (fish.IsWild && !IsMapComplete)
        {
            return;
        }

        m_pPopup.Active = true;
        m_pUILabelName.Term = FishBookCell.NameOf(fish);
        // A fish without a mark sets null, which clears the mark of the fish shown before.
        m_pUIMark.Sprite = MarkOf(fish) is { } mark ? Assets.Sprite("RB_Icon", mark) : null;
        m_pStars.Show(fish.nRarity);
        ShowModel(fish);
        // Ids start at 1 and the record arrays at 0, so fish 1 reads entry 0.
        ShowRecords(fish.fishID - 1);
    }

    /// <summary>
    /// Rarity 4 gets the challenge mark, wild or not. At rarity 5 a wild fish is marked hidden and
    /// any other boss. Lower rarities have none.
    /// </summary>
    private static string? MarkOf(tbl_fishInfo fish) => fish.nRarity switch
    {
        ChallengeRarity => "IC_ration_challenge",
        TopRarity => fish.IsWild ? "IC_ration_hidden" : "IC_ration_boss",
        _ => null,
    };

    private static Node Record(string icon, string caption, Node value) =>
        Kit.Row(Kit.Icon(icon), Kit.Text(Words(caption)).Tinted(Palette.Slate).Aligned(Anchor.Left).FillWidth(), value)
            .FillWidth();

    private void ShowModel(tbl_fishInfo fish)
    {
        // The holder outlives each showing, so the last model must go or the two would overlap.
        m_pPopupFish.DestroyChildren();
        // Position and scale come from the fish's own row and are set every time, since the holder
        // still has the previous fish's values.
        m_pPopupFish.At(fish.fBook_Pop_Position_X, fish.fBook_Pop_Position_Y, ModelDepth).Scaled(fish.fBook_Pop_Scale);
        // The quarter turn is given to the model, not the holder, because the holder's rotation is
        // driven by the sway.
        var swimmer = Assets.Spawn(FishArt.ModelFolder + fish.szResourcePath, m_pPopupFish)
            .OnLayer(Layer.Ui)
            .Turned(0, -90, 0)
            .Require<ClipPlayer>();
        // Either clip is added under the same name, so Play needs no case for whales.
        swimmer.Add(Assets.Load<Clip>(fish.IsWhale ? "FishAni/f_whale_swim" : FishArt.ClipFolder + SwimClip), SwimClip);
        swimmer.Play(SwimClip);
    }

    private void ShowRecords(int index)
    {
        var book = _playerVM.FishBookGroup;
        // Lengths are stored in centimetres and converted only for display: 250 shows as 250.00 cm
        // or 8.20 ft.
        var (factor, unit) = _playerVM.GetUSAUnit() ? (FeetPerCentimetre, "ft") : (1, "cm");
        // A fish with no date yet shows an empty field.
        m_pUILabelDate.Text = book.m_szFishDate[index] ?? "";
        m_pUILabelLength.Text = (book.m_fFishBestLength[index] * factor).ToText("0.00");
        m_pUILabelUnit.Text = unit;
        m_pUILabelRankingPoint.Text = book.m_wFishRankingPoint[index].ToText();
    }

    private Node DetailPopup() =>
        Kit.Dialog(
            Kit.Title().As(out m_pUILabelName),
            null,
            Tank(),
            Kit.Well(
                Record(
                    "ruler",
                    "BestLength",
                    Kit.Row(Kit.Heading().As(out m_pUILabelLength), Kit.Text().As(out m_pUILabelUnit)).Gap(4)),
                Record("trophy", "Points", Kit.Heading().As(out m_pUILabelRankingPoint)),
                Record("calendar", "Date", Kit.Heading().As(out m_pUILabelDate))),
            Kit.Note(Words("ClickToClose")));

    /// <summary>
    /// Builds the tank with an empty "Fish" node that sways for as long as it exists; ShowModel
    /// only changes what hangs under it.
    /// </summary>
    private Node Tank()
    {
        // The last value passed to Bobbing grows with the bubble, 2.4 for size 48 and 1.4 for size
        // 28, so the bubbles do not move in step.
        static Node Bubble(float size, float x, float y) =>
            Kit.Icon("bubble", size).Tinted(Color.White.WithAlpha(0.8f)).At(x, y).Bobbing(10, size / 20);

        var water = new BoxLayer(Color.Hex(0xD5F7F4), Palette.Sky.Lighter(0.2f), 28, Surfaces.OutlineWidth);
        // Both ends are turns about the vertical axis; the yoyo loop swings back from each end
        // instead of jumping to the start.
        var (left, right) = (Vector3.UnitY * -SwayDegrees, Vector3.UnitY * SwayDegrees);
        return Kit.Shape(new BoxLayer(Palette.Navy, 32), water)
            .Height(504)
            .FillWidth()
            .Add(
                Kit.Rays(496, Color.White.WithAlpha(0.6f)),
                Bubble(48, 216, 176),
                Bubble(28, 176, 208),
                Bubble(36, -224, -176),
                new Node("Fish")
                    .Animated(self => self.Spin(left, right, SwaySeconds).Eased(Ease.InOutSine).Looping(yoyo: true))
                    .As(out m_pPopupFish),
                Kit.Picture(out m_pUIMark, 96, 96).Pin(Anchor.TopLeft, 16, -16),
                Kit.Stars(out m_pStars, size: 56).CentreOn(Anchor.Bottom, 0, 8));
    }
}
