/*
 * Plays through a game, begins another, and fails if a static field of the three assemblies then
 * differs from the same field in freshly loaded copies. Snapshot turns each set of assemblies into
 * a dictionary from field name to text, and Describe writes the values. Text is compared because a
 * type loaded twice counts as two types, whose objects cannot be matched directly.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.Loader;
using Tidecall.Art;
using Tidecall.Game;
using Tidecall.Platform.Storage;

namespace Tidecall.Tests;

/// <summary>Compares the static fields after a reset with those of a copy of the code that has never run.</summary>
public sealed class StaticStateTests
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    /// <summary>
    /// Bounds the recursion, which would not end on objects that refer to each other. A list takes
    /// one level for its items, and an object one for its fields.
    /// </summary>
    private const int Depth = 3;

    private static readonly Assembly[] s_assemblies =
        [typeof(Stage).Assembly, typeof(ArtCatalog).Assembly, typeof(GameSession).Assembly];

    // The list of resets itself, and caches whose entries are the same in every game.
    private static readonly string[] s_kept =
        ["StaticState.s_resets", "ComponentLoop.s_overridden", "StoredArray`1._keys"];

    [Fact]
    public void Nothing_static_is_left_of_a_game_when_the_next_begins()
    {
        using (var game = GameDriver.InLobby())
        {
            game.SignIn();
            game.LandFish();
            game.Keep();
            game.ClearLobby();
            game.EnterShop();
            game.LeaveShop();
            game.VisitTank();
            game.Minimise();
        }

        new Stage(FolderContent.Shipped, StageDriver.Fonts).Dispose();

        var used = Snapshot(s_assemblies);
        // Reading a field through reflection runs its type's initialiser first, so the copies show
        // initial values and not blanks.
        var unused = Snapshot(UnusedCopies());
        var left = used.Where(field => field.Value != unused[field.Key]).Select(field => $"{field.Key}: {field.Value}");
        Assert.True(!left.Any(), "Register these with StaticState.OnReset:\n" + string.Join('\n', left));
    }

    private static Assembly[] UnusedCopies()
    {
        // A separate context is needed because the default one would hand back the assemblies
        // already in use, with their used fields.
        var context = new AssemblyLoadContext("Unused");
        return [.. s_assemblies.Select(assembly => context.LoadFromAssemblyPath(assembly.Location))];
    }

    /// <summary>
    /// Distinct is needed because a shared base is reached from each of its subclasses, and a
    /// repeated key would make ToDictionary throw. Open generic types are dropped because their
    /// static fields have no value to read.
    /// </summary>
    private static Dictionary<string, string> Snapshot(Assembly[] assemblies) => assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .SelectMany(WithBases)
        .Where(type => IsOurs(type) && !type.ContainsGenericParameters && !IsGenerated(type))
        .Distinct()
        .SelectMany(type => FieldsOf(type, BindingFlags.Static))
        .ToDictionary(field => $"{field.DeclaringType}.{field.Name}", field => Describe(field.GetValue(null), Depth));

    private static IEnumerable<FieldInfo> FieldsOf(Type type, BindingFlags kind) => type.GetFields(Declared | kind)
        .Where(field => !field.IsLiteral && !s_kept.Contains($"{type.Name}.{field.Name}"));

    // A generic base, such as a singleton's, has static fields for each class that derives from it.
    private static IEnumerable<Type> WithBases(Type? type) => type is null ? [] : [type, .. WithBases(type.BaseType)];

    /// <summary>
    /// Lambdas keep cached delegates in types with such names, and these fill up on first use.
    /// FullName can be null for an open generic type, so the caller filters those out first.
    /// </summary>
    private static bool IsGenerated(Type type) => type.FullName!.Contains('<');

    /// <summary>
    /// Compares names and not Assembly objects, so that types from the copies count too.
    /// </summary>
    private static bool IsOurs(Type type) => s_assemblies.Any(own => own.FullName == type.Assembly.FullName);

    /// <summary>
    /// The order of the cases matters: a string is also enumerable, and must be caught as plain
    /// before it is listed letter by letter. A list of 1 and 2 becomes "[1, 2]".
    /// </summary>
    private static string Describe(object? value, int depth) => value switch
    {
        null => "null",
        IConvertible plain => $"{plain}",
        Delegate handlers => $"{handlers.GetInvocationList().Length} handlers",
        _ when depth == 0 => value.GetType().Name,
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(item => Describe(item, depth - 1)))}]",
        _ when IsOurs(value.GetType()) => $"({string.Join(", ", DescribeFields(value, depth - 1))})",
        _ => value.GetType().Name,
    };

    /// <summary>
    /// Walks up the bases because reflection does not return a base's private fields for the
    /// derived type.
    /// </summary>
    private static IEnumerable<string> DescribeFields(object value, int depth) => WithBases(value.GetType())
        .SelectMany(type => FieldsOf(type, BindingFlags.Instance))
        .Select(field => $"{field.Name} {Describe(field.GetValue(value), depth)}");
}
