/*
 * Breaks colours, vectors, rotations and rectangles into float or int entries named by the key and
 * a component suffix. Getters rebuild the value from the same suffixes, and each component falls
 * back to its own default. The larger vectors build on the smaller ones, a rotation is stored as a
 * Vector3 of angles and a rectangle as a Vector4. The array operations in the other half of the
 * class use these methods for their elements.
 */
using Color32 = (byte R, byte G, byte B, byte A);

namespace Tidecall.Game.Player.Storage;

/// <summary>Adds structured values and arrays to the encrypted store, with one entry for each component.</summary>
public abstract partial class DevicePrefs<TSpace> : SecurePrefs<TSpace>
    where TSpace : IKeySpace
{
    /// <summary>
    /// Keeps a rotation apart from a Vector3 under the same key, since both end in -x, -y and -z.
    /// RectPrefix does the same for a rectangle and a Vector4.
    /// </summary>
    private const string RotationPrefix = "Quaternion:";
    private const string RectPrefix = "Rect:";

    public static void SetColour(string key, Color value)
    {
        SetFloat(key + "-r", value.R);
        SetFloat(key + "-g", value.G);
        SetFloat(key + "-b", value.B);
        SetFloat(key + "-a", value.A);
    }

    public static Color GetColour(string key, Color defaultValue = default) => new(
        GetFloat(key + "-r", defaultValue.R),
        GetFloat(key + "-g", defaultValue.G),
        GetFloat(key + "-b", defaultValue.B),
        GetFloat(key + "-a", defaultValue.A));

    /// <summary>
    /// Uses the same four suffixes as SetColour but stores ints from 0 to 255, so one key should
    /// hold only one of the two kinds.
    /// </summary>
    public static void SetColour32(string key, Color32 value)
    {
        SetInt(key + "-r", value.R);
        SetInt(key + "-g", value.G);
        SetInt(key + "-b", value.B);
        SetInt(key + "-a", value.A);
    }

    public static Color32 GetColour32(string key, Color32 defaultValue = default) => (
        (byte)GetInt(key + "-r", defaultValue.R),
        (byte)GetInt(key + "-g", defaultValue.G),
        (byte)GetInt(key + "-b", defaultValue.B),
        (byte)GetInt(key + "-a", defaultValue.A));

    public static void SetVector2(string key, Vector2 value)
    {
        SetFloat(key + "-x", value.X);
        SetFloat(key + "-y", value.Y);
    }

    public static Vector2 GetVector2(string key, Vector2 defaultValue = default) =>
        new(GetFloat(key + "-x", defaultValue.X), GetFloat(key + "-y", defaultValue.Y));

    /// <summary>
    /// Writes -x and -y through SetVector2, so GetVector2 on the same key returns the first two
    /// components.
    /// </summary>
    public static void SetVector3(string key, Vector3 value)
    {
        SetVector2(key, value.AsVector2());
        SetFloat(key + "-z", value.Z);
    }

    public static Vector3 GetVector3(string key, Vector3 defaultValue = default) =>
        new(GetVector2(key, defaultValue.AsVector2()), GetFloat(key + "-z", defaultValue.Z));

    public static void SetVector4(string key, Vector4 value)
    {
        SetVector3(key, value.AsVector3());
        SetFloat(key + "-w", value.W);
    }

    public static Vector4 GetVector4(string key, Vector4 defaultValue = default) =>
        new(GetVector3(key, defaultValue.AsVector3()), GetFloat(key + "-w", defaultValue.W));

    /// <summary>
    /// Stores three Euler angles instead of four components. ToEuler and Maths.Euler have to use
    /// the same angle order and unit, or the rotation changes on its way through the store.
    /// </summary>
    public static void SetQuaternion(string key, Quaternion value) => SetVector3(RotationPrefix + key, value.ToEuler());

    /// <summary>
    /// Identity is passed explicitly because a default Quaternion is all zeros, which is not a
    /// rotation.
    /// </summary>
    public static Quaternion GetQuaternion(string key) => GetQuaternion(key, Quaternion.Identity);

    public static Quaternion GetQuaternion(string key, Quaternion defaultValue) =>
        Maths.Euler(GetVector3(RotationPrefix + key, defaultValue.ToEuler()));

    public static void SetRect(string key, Rect value) => SetVector4(RectPrefix + key, ToVector(value));

    public static Rect GetRect(string key, Rect defaultValue = default)
    {
        var parts = GetVector4(RectPrefix + key, ToVector(defaultValue));
        // X and Y are the minimum corner, Z and W the size, in the order ToVector packs them: a
        // minimum of (1, 2) and a size of (3, 4) travel as (1, 2, 3, 4).
        return new Rect(new Vector2(parts.X, parts.Y), new Vector2(parts.Z, parts.W));
    }

    private static Vector4 ToVector(Rect rect) => new(rect.Min, rect.Size.X, rect.Size.Y);
}
