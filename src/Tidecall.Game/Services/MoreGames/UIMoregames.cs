/*
 * Fills the more-games screen each time it is enabled. OnEnable asks MoreManager for twelve games
 * and the page's image files, derives one scale from the background, then sizes each picture by it
 * and places the buttons on one of two grids. The background must come first, since Fit reads
 * _scale for the pictures after it. A picture that cannot be loaded takes no space and stops
 * nothing else.
 */
using Tidecall.Game.App;
using MOREBUTTON_TYPE = Tidecall.Game.Services.MoreGames.MoreButton.MOREBUTTON_TYPE;

namespace Tidecall.Game.Services.MoreGames;

/// <summary>The more-games screen: twelve of the listed games, drawn with the list's own images.</summary>
public sealed partial class UIMoregames : Component
{
    private const float InstalledAlpha = 0.2941f;
    private const float SizeInset = 0.5f;

    /// <summary>
    /// Rows times Columns must equal MoreManager.ShownGames in both shapes, here 2 × 6 and 4 × 3,
    /// or OnEnable would index outside the games.
    /// </summary>
    private static readonly Shape s_wide = new(2, 6, 0.03f, 0.159f, 0.14f, 0.25f, 0.285f, 0.25f, 0.027f);
    private static readonly Shape s_upright = new(4, 3, 0.047f, 0.328f, 0.25f, 0.164f, 0.179f, 0.14f, 0.02f);

    private readonly Image _imgBg = new();
    private readonly Image _imgClose = new();
    private readonly Image _imgMore = new();
    private readonly Image _imgStart = new();
    private readonly MoreButton[] _moreBtns =
        [.. Enumerable.Range(0, MoreManager.ShownGames).Select(_ => new MoreButton(MOREBUTTON_TYPE.GAME))];

    // Screen units for each pixel of the list's images.
    private float _scale = 1;

    /// <summary>Shows a cached picture, unless it is missing or does not decode.</summary>
    public static bool loadTextureFromFile(Image image, string? path)
    {
        if (path is null || BF_Util.LoadTextureFromDevice(path) is not { } picture)
        {
            return false;
        }

        image.Sprite = picture;
        return true;
    }

    public void backkey() => MoreButton.Leave();

    protected override void OnEnable()
    {
        var games = new IconInfo[MoreManager.ShownGames];
        var files = default(MoreEtcImgInfo);
        // Until the download is done this call leaves both variables at their defaults, and the
        // null file names then load nothing.
        MoreManager.Instance.getIconlist(games, ref files);

        var screen = Stage.ScreenSize;
        if (loadTextureFromFile(_imgBg, files.strBackgroundfile))
        {
            // The smaller ratio keeps the whole background on the screen: a 1000 by 500 picture on
            // a 1500 by 1000 screen gives 1.5 and 2, so the scale is 1.5.
            var fit = screen / _imgBg.Sprite!.Size;
            _scale = Math.Min(fit.X, fit.Y);
            Fit(_imgBg);
        }

        var shape = MoreManager.Instance.m_cScreen == TAND_SCREEN._col ? s_upright : s_wide;
        for (var i = 0; i < _moreBtns.Length; i++)
        {
            var (row, column) = Math.DivRem(i, shape.Columns);
            // Buttons run along the rows but games run down the columns: on the upright grid
            // button 1 is row 0, column 1, and takes game 1 * 4 + 0 = 4.
            ShowGame(_moreBtns[i], games[(column * shape.Rows) + row], files);
            _moreBtns[i].Node.Frame.Offset = shape.PlaceOf(row, column, screen);
        }

        var margin = screen * new Vector2(shape.Left, shape.Bottom);
        Show(_imgClose, files.strXbtnfile);
        Show(_imgMore, files.strMorebtnfile);
        _imgMore.Node.Frame.Offset = margin;
        var start = Show(_imgStart, files.strStartbtnfile);
        // The offset is the button's centre, so half its size is taken off to keep its edges on
        // the margins.
        _imgStart.Node.Frame.Offset = new Vector2(screen.X - margin.X - (start.X / 2), margin.Y + (start.Y / 2));
    }

    protected override void OnUpdate()
    {
        if (BackKey.WasPressed)
        {
            backkey();
        }
    }

    private void ShowGame(MoreButton button, IconInfo game, MoreEtcImgInfo files)
    {
        var isInstalled = game.nExist == TAND_EXIST._exist;
        button.packageInfo = game.strPackage ?? "";
        // The button takes the larger width and the larger height of its two pictures, so its
        // frame covers both.
        button.Node.Frame.SizeDelta = Vector2.Max(
            Show(button._imgShadow, files.strBtnbackfile), Show(button._imgIcon, game.strImgfile));
        button._imgIcon.Alpha = isInstalled ? InstalledAlpha : 1;
        button._imgGotIt.Enabled = isInstalled;
        if (isInstalled)
        {
            Show(button._imgGotIt, files.strGotitfile);
        }
    }

    private Vector2 Show(Image image, string? file) => loadTextureFromFile(image, file) ? Fit(image) : Vector2.Zero;

    private Vector2 Fit(Image image) =>
        image.Node.Frame.SizeDelta = (image.Sprite!.Size * _scale) - new Vector2(SizeInset);

    /// <summary>
    /// A grid of buttons, in shares of the screen's width; Top, RowStep and Bottom are of its height.
    /// </summary>
    private sealed record Shape(
        int Rows,
        int Columns,
        float Left,
        float ColumnStep,
        float ColumnCentre,
        float Top,
        float RowStep,
        float RowCentre,
        float Bottom)
    {
        /// <summary>
        /// On a 1000 by 2000 screen, row 0, column 1 of the upright grid lies at x = 1000 * (0.047
        /// + 0.328 + 0.125) = 500 and y = 2000 * 0.164 + 1000 * 0.07 = 398.
        /// </summary>
        public Vector2 PlaceOf(int row, int column, Vector2 screen) => new(
            screen.X * (Left + (ColumnStep * column) + (ColumnCentre / 2)),
            (screen.Y * (Top + (RowStep * row))) + (screen.X * RowCentre / 2));
    }
}
