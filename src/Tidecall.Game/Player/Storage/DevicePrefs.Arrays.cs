/*
 * Stores arrays in the encrypted store by reusing the single-value setters and getters. Each
 * public pair supplies a type name and the matching operation, and SetArray and GetArray do the
 * work. The type name is part of each entry's key, so one key can hold an int array and a string
 * array side by side. An array must be read with the getter of the type that wrote it.
 */
using Color32 = (byte R, byte G, byte B, byte A);

namespace Tidecall.Game.Player.Storage;

// An array is an entry for its length and one for each element.
public abstract partial class DevicePrefs<TSpace>
{
    public static void SetIntArray(string key, int[] values) => SetArray("Int", key, values, SetInt);
    public static void SetFloatArray(string key, float[] values) => SetArray("Float", key, values, SetFloat);
    public static void SetStringArray(string key, string[] values) => SetArray("String", key, values, SetString);
    public static void SetBoolArray(string key, bool[] values) => SetArray("Bool", key, values, SetBool);
    public static void SetColourArray(string key, Color[] values) => SetArray("Colour", key, values, SetColour);
    public static void SetColour32Array(string key, Color32[] values) => SetArray("Colour32", key, values, SetColour32);
    public static void SetVector2Array(string key, Vector2[] values) => SetArray("Vector2", key, values, SetVector2);
    public static void SetVector3Array(string key, Vector3[] values) => SetArray("Vector3", key, values, SetVector3);
    public static void SetVector4Array(string key, Vector4[] values) => SetArray("Vector4", key, values, SetVector4);
    public static void SetRectArray(string key, Rect[] values) => SetArray("Rect", key, values, SetRect);

    public static void SetQuaternionArray(string key, Quaternion[] values) =>
        SetArray("Quaternion", key, values, SetQuaternion);

    /// <summary>
    /// The lambdas are needed because these getters have an optional default value, and a method
    /// group with an optional parameter does not convert to Func&lt;string, T&gt;.
    /// </summary>
    public static int[] GetIntArray(string key) => GetArray("Int", key, name => GetInt(name));
    public static float[] GetFloatArray(string key) => GetArray("Float", key, name => GetFloat(name));
    public static string[] GetStringArray(string key) => GetArray("String", key, name => GetString(name));
    public static bool[] GetBoolArray(string key) => GetArray("Bool", key, name => GetBool(name));
    public static Color[] GetColourArray(string key) => GetArray("Colour", key, name => GetColour(name));
    public static Color32[] GetColour32Array(string key) => GetArray("Colour32", key, name => GetColour32(name));
    public static Vector2[] GetVector2Array(string key) => GetArray("Vector2", key, name => GetVector2(name));
    public static Vector3[] GetVector3Array(string key) => GetArray("Vector3", key, name => GetVector3(name));
    public static Vector4[] GetVector4Array(string key) => GetArray("Vector4", key, name => GetVector4(name));
    public static Rect[] GetRectArray(string key) => GetArray("Rect", key, name => GetRect(name));
    /// <summary>
    /// Passes the method directly because GetQuaternion has an overload that takes only the key,
    /// and that one falls back to the identity rotation.
    /// </summary>
    public static Quaternion[] GetQuaternionArray(string key) => GetArray("Quaternion", key, GetQuaternion);

    /// <summary>
    /// Writing [7, 9] under "bag" as ints stores 2 in PlayerPrefsArray:Int:L:bag, 7 in
    /// PlayerPrefsArray:Int:bag0 and 9 in PlayerPrefsArray:Int:bag1. A null array throws before
    /// anything is written.
    /// </summary>
    private static void SetArray<T>(string type, string key, T[] values, Action<string, T> set)
    {
        // The length decides how many elements are read. After a shorter array replaces a longer
        // one, the old tail entries remain stored but GetArray does not reach them.
        SetInt(LengthKey(type, key), values.Length);
        for (var i = 0; i < values.Length; i++)
        {
            set(ElementKey(type, key, i), values[i]);
        }
    }

    private static T[] GetArray<T>(string type, string key, Func<string, T> get)
    {
        // A negative stored length becomes 0 and yields an empty array, since a negative size
        // would throw.
        var values = new T[Math.Max(0, GetInt(LengthKey(type, key)))];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = get(ElementKey(type, key, i));
        }

        return values;
    }

    /// <summary>
    /// Both key formats are part of the saved data: changing either one makes arrays stored earlier
    /// impossible to find.
    /// </summary>
    private static string LengthKey(string type, string key) => $"PlayerPrefsArray:{type}:L:{key}";

    private static string ElementKey(string type, string key, int index) => $"PlayerPrefsArray:{type}:{key}{index}";
}
