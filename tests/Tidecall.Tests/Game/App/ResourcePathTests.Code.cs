/*
 * Reads the C# sources under src as text, picks out names of resources with regular expressions
 * and checks each against what the running game has loaded. ReadCode supplies the texts once, as
 * one string for each file. Literals, Pairs and FolderPaths turn matches into distinct or joined
 * names, and the tests collect those that nothing answers to, so that a failure lists them all.
 * The patterns hand over their finds through named groups such as name, path and atlas, so a group
 * must keep its name when its pattern changes.
 */
using System.Text.RegularExpressions;
using Tidecall.Art.Ui;
using Tidecall.Art.World;
using Tidecall.Game.Legacy.Sound;

namespace Tidecall.Tests.Game.App;

/// <summary>Names spelled out in the code, read from its source, so that a typo fails here.</summary>
public sealed partial class ResourcePathTests
{
    private const string ClipFolder = "FishAni_new/";
    private const string WhaleClipFolder = "FishAni/";

    /// <summary>
    /// Read on first use and then shared, as the tests go through the same texts many times.
    /// </summary>
    private static readonly Lazy<string[]> s_code = new(ReadCode);

    [Fact]
    public void Every_whole_path_in_the_code_holds_a_resource_a_folder_or_a_text()
    {
        var catalog = _game.Stage.Catalog;
        // File names lose their extension and get forward slashes, the form in which the code
        // writes paths.
        var files = catalog.Content.Files.Select(file => Path.ChangeExtension(file, null).Replace('\\', '/'));
        var known = catalog.Paths.Concat(files).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var literals = Literals(WholePath()).Concat(s_code.Value.SelectMany(FolderPaths)).Distinct().ToList();

        // One name for each way of spelling a path: whole, as a constant plus a name, and through
        // a helper. If a pattern stopped matching, the list of missing paths would be empty and
        // the test would pass without checking anything.
        Assert.Contains("effect/Prefabs/Water_Foam", literals);
        Assert.Contains("Effect/Prefabs/Coin_Splash", literals);
        Assert.Contains("Effect/Prefabs/Water_Plop", literals);
        // Paths are compared without regard to case; a path also passes when a known one continues
        // it after a slash or an underscore.
        string[] missing =
            [.. literals.Where(path => !known.Contains(path) && !known.Any(name => Extends(name, path)))];
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_sprite_and_clip_that_the_code_names_exists()
    {
        var catalog = _game.Stage.Catalog;
        // The atlas is asked for by its name alone, so the folder and its slash are cut off.
        // Sprite names, unlike paths, must match in case.
        var sprites = catalog.Paths
            .Where(path => path.StartsWith(Catalog.AtlasFolder + "/", StringComparison.OrdinalIgnoreCase))
            .SelectMany(path => catalog.Atlas(path[(Catalog.AtlasFolder.Length + 1)..]).Sprites)
            .Select(sprite => sprite.Name)
            .ToHashSet(StringComparer.Ordinal);
        // Cutting after the first slash leaves the bare clip name for both folders, as the code
        // names a clip without saying which folder holds it.
        var clips = catalog.Paths
            .Where(path => path.StartsWith(ClipFolder, StringComparison.OrdinalIgnoreCase)
                || path.StartsWith(WhaleClipFolder, StringComparison.OrdinalIgnoreCase))
            .Select(path => path[(path.IndexOf('/', StringComparison.Ordinal) + 1)..])
            .ToHashSet(StringComparer.Ordinal);

        // Sprites and clips may be stems that a number completes, while icons go through Kit's own
        // lookup and pictures need the exact name. A sprite named with its atlas is sought in that
        // atlas only, so having it in another one does not help.
        string[] missing =
        [
            .. Literals(SpriteName()).Where(name => !IsOrStarts(sprites, name)),
            .. Literals(KitIcon()).Where(name => Kit.IconSprite(name) is null),
            .. Literals(PictureName()).Where(name => !sprites.Contains(name)),
            .. Pairs(AtlasSprite()).Where(pair => catalog.Atlas(pair.Atlas).Find(pair.Name) is null)
                .Select(pair => $"{pair.Atlas}/{pair.Name}"),
            .. Literals(ClipName()).Where(name => !IsOrStarts(clips, name)),
        ];
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_camera_move_and_sound_that_the_code_names_exists()
    {
        var camera = FishingCamera.Rig().Require<ClipPlayer>();
        var groups = _game.Stage.Audio.Groups.Select(group => group.Name).ToHashSet(StringComparer.Ordinal);
        // Works in two stages: first the whole call up to its semicolon, then each quoted word in
        // it, so that a call choosing between two moves gives both. Moves held in constants are
        // added, since such a call shows only the identifier.
        var moves = s_code.Value.SelectMany(code => CameraMove().Matches(code))
            .SelectMany(call => QuotedWord().Matches(call.Value))
            .Select(match => match.Groups["name"].Value)
            .Concat(Literals(CameraMoveName()));

        // A sound passes as a group of the audio system or as a clip in the music folder.
        string[] missing =
        [
            .. moves.Distinct().Where(name => camera.Find(name) is null),
            .. Literals(SoundName())
                .Where(name => !groups.Contains(name) && SoundTemplate.LoadClip(SoundTemplate.MusicFolder + name) is null),
        ];
        // Guards against patterns that find no moves at all, which would leave nothing to be
        // missing.
        Assert.Contains("Normal_failed", moves);
        Assert.Empty(missing);
    }

    /// <summary>A folder, or a stem that its caller completes ("Agreed/string_agreed_use" + "_content").</summary>
    private static bool Extends(string name, string stem) =>
        name.Length > stem.Length
        && name.StartsWith(stem, StringComparison.OrdinalIgnoreCase)
        && name[stem.Length] is '/' or '_';

    /// <summary>A stem that the code numbers ("IC_shop_hook" + 4) passes when some sprite or clip has it so.</summary>
    private static bool IsOrStarts(HashSet<string> names, string name) =>
        names.Contains(name) || names.Any(known => known.StartsWith(name, StringComparison.Ordinal)
            && known.Length > name.Length && char.IsAsciiDigit(known[name.Length]));

    /// <summary>
    /// The pattern must have a group called name; a name used in several places comes out once.
    /// </summary>
    private static IEnumerable<string> Literals(Regex pattern) =>
        s_code.Value.SelectMany(code => pattern.Matches(code)).Select(match => match.Groups["name"].Value).Distinct();

    /// <summary>
    /// A folder constant of the same file followed by a name (EffectFolder + "Coin_Splash"), or a name given to a
    /// helper of the same file that loads from one folder (Effect("Water_Plop")).
    /// </summary>
    private static IEnumerable<string> FolderPaths(string code)
    {
        // Constants and helpers are looked up within one file, as two files may give the same name
        // to different folders. Within a file a name may occur only once, because ToDictionary
        // throws on a repeated key.
        var folders = FolderConstant().Matches(code)
            .ToDictionary(match => match.Groups["field"].Value, match => match.Groups["path"].Value);
        var loaders = FolderLoader().Matches(code)
            .ToDictionary(match => match.Groups["helper"].Value, match => match.Groups["path"].Value);
        // The pattern matches any identifier that is joined to a literal, so those that are not
        // folder constants are dropped before the lookup, which would throw on them. The folders
        // end in a slash, so a plain join gives the path: "Effect/Prefabs/" and "Coin_Splash" make
        // "Effect/Prefabs/Coin_Splash".
        return FolderAndName().Matches(code)
            .Where(match => folders.ContainsKey(match.Groups["field"].Value))
            .Select(match => folders[match.Groups["field"].Value] + match.Groups["name"].Value)
            .Concat(loaders.SelectMany(loader => new Regex($"""\b{loader.Key}\("(?<name>[^"]+)"\)""").Matches(code)
                .Select(match => loader.Value + match.Groups["name"].Value)));
    }

    /// <summary>
    /// Keeps atlas and sprite together, since the same sprite name can be right in one atlas and
    /// missing in another.
    /// </summary>
    private static IEnumerable<(string Atlas, string Name)> Pairs(Regex pattern) =>
        s_code.Value.SelectMany(code => pattern.Matches(code))
            .Select(match => (match.Groups["atlas"].Value, match.Groups["name"].Value))
            .Distinct();

    private static string[] ReadCode()
    {
        // Climbs from the folder of the test binaries to the one that holds the solution file, and
        // throws once there is no parent left.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Tidecall.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The sources are not above the tests.");
        }

        // Only src is read, so the names spelled out in these tests are not taken for names in the
        // game.
        var sources = Directory.GetFiles(Path.Combine(folder.FullName, "src"), "*.cs", SearchOption.AllDirectories);
        return [.. sources.Select(File.ReadAllText)];
    }

    /// <summary>A plain literal under a resource folder that nothing is added to before or after.</summary>
    [GeneratedRegex(
        """(?<![$@\w"]\s*|\+\s*)"(?<name>(World|Sky|Effect|effect|Prefabs|FishAni|FishAni_new|Fish_New"""
            + """|Fish_Model_New|FishLine|ItemSkin|Boat|Aqua|UI|Agreed|TableData|Sound)/[^"{]*[^"{/_])"(?!\s*\+)""")]
    private static partial Regex WholePath();

    /// <summary>
    /// The path must end in a slash, which keeps constants for single resources out and lets a name
    /// be joined on directly.
    /// </summary>
    [GeneratedRegex(
        """const string (?<field>\w+) = "(?<path>(World|Effect|Prefabs|FishAni|FishAni_new|Fish_New|Fish_Model_New"""
            + """|ItemSkin|Boat|Aqua|Sound)/([^"{]*/)?)";""")]
    private static partial Regex FolderConstant();

    /// <summary>
    /// Takes a helper with one string parameter whose body is a single Assets call, such as
    /// Effect(string name) =&gt; Assets.Load&lt;Node&gt;("Effect/Prefabs/" + name).
    /// </summary>
    [GeneratedRegex("""(?<helper>\w+)\(string \w+\) =>\s*Assets\.\w+<\w+>\("(?<path>[^"]+/)" \+ \w+\)""")]
    private static partial Regex FolderLoader();

    /// <summary>
    /// A literal followed by another plus is skipped, because the name is not complete there.
    /// </summary>
    [GeneratedRegex("""\b(?<field>\w+) \+ "(?<name>[^"{/]+)"(?!\s*\+)""")]
    private static partial Regex FolderAndName();

    /// <summary>
    /// The text before the quote rules out interpolated strings and names of nodes, as in
    /// Named("IC_x"); the text after it rules out literals that are joined on to or used as an
    /// index.
    /// </summary>
    [GeneratedRegex(
        """(?<![$@\w]|Named\(|Descendant\()"(?<name>(IC|IM|BTN|push)_[A-Za-z0-9_]+"""
            + """|Popup_Goldpackage\d+)"(?!\s*[+\]])""")]
    private static partial Regex SpriteName();

    /// <summary>
    /// Both alternatives fill the same group, so Literals need not know which one matched. Without
    /// Kit in front, the name must start with a lower-case letter.
    /// </summary>
    [GeneratedRegex(""""Kit\.Icon\("(?<name>[A-Za-z0-9_]+)"|\bIcon\("(?<name>[a-z][a-z0-9_]*)"""")]
    private static partial Regex KitIcon();

    /// <summary>
    /// Interpolated clip names, and those that more text is added to, are passed over.
    /// </summary>
    [GeneratedRegex("""(?<![$@\w])"(?<name>f_[A-Za-z0-9_]+)"(?!\s*\+)""")]
    private static partial Regex ClipName();

    /// <summary>A picture of a helper's own atlas, named alone ("glow", "pointer").</summary>
    [GeneratedRegex("""\bPicture\("(?<name>[a-z][a-z0-9_]*)"\)""")]
    private static partial Regex PictureName();

    /// <summary>An atlas and a sprite of it, both spelled out.</summary>
    [GeneratedRegex("""\b(Sprite|Picture)\("(?<atlas>[A-Za-z0-9_]+)", "(?<name>[A-Za-z0-9_]+)"(?!\s*\+)""")]
    private static partial Regex AtlasSprite();

    /// <summary>A call that plays or stops a move of the round's camera, with all its arguments.</summary>
    [GeneratedRegex("""(CameraAni\.(Play|CrossFade|Queue)|StopCameraClip)\([^;]*;""")]
    private static partial Regex CameraMove();

    /// <summary>
    /// Finds moves by the ending of the constant's name, so a constant for a camera move has to end
    /// in Clip to be checked.
    /// </summary>
    [GeneratedRegex("""const string \w+Clip = "(?<name>[A-Z][A-Za-z_]*)";""")]
    private static partial Regex CameraMoveName();

    /// <summary>
    /// Fits any quoted word, so it is run only on the text of a camera call, not on a whole source.
    /// </summary>
    [GeneratedRegex("\"(?<name>\\w+)\"")]
    private static partial Regex QuotedWord();

    /// <summary>A sound group named by a string rather than by its identifier.</summary>
    [GeneratedRegex("""(?<![$@\w]|State = )"(?<name>(BGM|FX|Voice)_[A-Za-z0-9_]+)"(?!\s*\+)""")]
    private static partial Regex SoundName();
}
