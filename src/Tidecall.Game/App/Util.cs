/*
 * Passes a non-null value through, so the check fits inside an expression.
 */
namespace Tidecall.Game.App;

/// <summary>Guards for arguments.</summary>
public static class Util
{
    public static T CheckNotNull<T>(T? value) => value ?? throw new ArgumentNullException(nameof(value));
}
