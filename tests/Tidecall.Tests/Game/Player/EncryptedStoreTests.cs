/*
 * Checks the layers that keep saved data: encrypted preference entries, values split over several
 * entries, binary files and the saved time behind cool-downs. The driver is left unstarted,
 * because the stores are called directly and need no loaded player. SecurityPlayerPrefs.UserID is
 * static and takes part in how an entry is found, so a test that depends on an account sets it
 * before the first write. Stored text is compared or replaced through Host.Preferences, beneath
 * the encryption.
 */
using Tidecall.Game.Player;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Player.Storage;
using Tidecall.Platform;

namespace Tidecall.Tests.Game.Player;

public sealed class EncryptedStoreTests : IDisposable
{
    // "Money" = 1250 for the account "angler-7", worked out with OpenSSL.
    private const string MoneyName = "ef30dd3ed804c4b60aa9e3b936087bd3";
    private const string MoneyValue = "gZGpZsjmQbBw2Fedze0c4cCOZK3dWcu9RNoFifhO/RQrhFfEaXNWUdn6cKG7PD49";

    private readonly GameDriver _game = GameDriver.Unstarted();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_entry_has_the_format_of_existing_saves()
    {
        SecurityPlayerPrefs.UserID = "angler-7";

        SecurityPlayerPrefs.SetInt("Money", 1250);

        Assert.Equal(MoneyValue, Host.Preferences.GetString(MoneyName));
    }

    [Fact]
    public void A_tampered_entry_reads_as_the_default_until_it_is_written_again()
    {
        SecurityPlayerPrefs.UserID = "angler-7";
        // The cases fail at different depths: text that cannot be decoded, valid Base64 that is
        // three bytes short, a changed ending of the right length, a number without a hash, a
        // number with the hash of another one, and a correct hash over text that is no number.
        string[] tampered =
        [
            "not Base64!",
            MoneyValue[..^4],
            MoneyValue[..^8] + "AAAAAAAA",
            SecurityPlayerPrefs.Encrypt("9999"),
            SecurityPlayerPrefs.Encrypt("9999" + SecurityPlayerPrefs.MakeHash("1250")),
            SecurityPlayerPrefs.Encrypt("lots" + SecurityPlayerPrefs.MakeHash("lots")),
        ];

        // SetInt runs first in each round, so from the second round on it also proves that a write
        // replaces the damaged entry left by the round before.
        Assert.All(tampered, stored =>
        {
            SecurityPlayerPrefs.SetInt("Money", 1250);
            Assert.Equal(MoneyValue, Host.Preferences.GetString(MoneyName));
            Host.Preferences.SetString(MoneyName, stored);
            Assert.Equal(-1, SecurityPlayerPrefs.GetInt("Money", -1));
        });
    }

    [Fact]
    public void The_three_faces_share_entries_until_there_is_an_account()
    {
        EncryptedPlayerPrefs.SetFloat("ratio", 1 / 3f);
        Assert.Equal("0.3333333", BF_PlayerPrefs.GetString("ratio"));
        Assert.Equal(0.3333333f, SecurityPlayerPrefs.GetFloat("ratio"));

        // Once an account is set, SecurityPlayerPrefs no longer finds the shared entry and returns
        // 0, while a delete through BF_PlayerPrefs still shows in EncryptedPlayerPrefs.
        SecurityPlayerPrefs.UserID = "angler-7";
        Assert.Equal(0, SecurityPlayerPrefs.GetFloat("ratio"));

        BF_PlayerPrefs.DeleteKey("ratio");
        Assert.Equal("gone", EncryptedPlayerPrefs.GetString("ratio", "gone"));
    }

    [Fact]
    public void Structured_values_and_arrays_are_split_into_entries()
    {
        Rect[] rects = [new(new Vector2(1, 2), new Vector2(3, 4.5f)), default];
        var turn = Maths.Euler(10, 20, 30);

        BF_PlayerPrefs.SetRectArray("areas", rects);
        BF_PlayerPrefs.SetQuaternion("turn", turn);
        // A colour channel is one byte, so the 300 stored here is read back as 300 - 256 = 44.
        BF_PlayerPrefs.SetInt("tint-g", 300);

        Assert.Equal(rects, BF_PlayerPrefs.GetRectArray("areas"));
        // The composed key is part of the save format: the array prefix, the name, the index and
        // then the component, here the height of the first rectangle.
        Assert.Equal(4.5f, BF_PlayerPrefs.GetFloat("Rect:PlayerPrefsArray:Rect:areas0-w"));
        // A quaternion and its negative describe the same rotation, hence the absolute value of
        // the dot product.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(turn, BF_PlayerPrefs.GetQuaternion("turn"))), 4);
        Assert.Equal(44, BF_PlayerPrefs.GetColour32("tint").G);
    }

    /// <summary>
    /// The value 1e39 looks like a plain number but lies beyond the float range of about 3.4e38, so
    /// it must be turned away like the infinities.
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-Infinity")]
    [InlineData("1e39")]
    public void A_stored_number_that_is_not_finite_reads_as_the_default(string stored)
    {
        BF_PlayerPrefs.SetFloatArray("sizes", [1.5f, 2.5f]);
        BF_PlayerPrefs.SetVector2("aim", new Vector2(3, 4));

        BF_PlayerPrefs.SetString("ratio", stored);
        // Only the second element and the y component are overwritten. Their neighbours 1.5 and 3
        // must survive, which shows that the default is applied entry by entry: 0 in the array, 9
        // from the given vector.
        BF_PlayerPrefs.SetString("PlayerPrefsArray:Float:sizes1", stored);
        BF_PlayerPrefs.SetString("aim-y", stored);

        Assert.Equal(0.25f, SecurityPlayerPrefs.GetFloat("ratio", 0.25f));
        Assert.Equal([1.5f, 0], BF_PlayerPrefs.GetFloatArray("sizes"));
        Assert.Equal(new Vector2(3, 9), BF_PlayerPrefs.GetVector2("aim", new Vector2(8, 9)));
    }

    [Fact]
    public void A_file_gives_back_its_object_only_as_its_own_type()
    {
        SaveHelper.SaveToBinary("quest.bin", new QuestGroupBundle { m_QuestID = 9 });

        Assert.Equal((ushort)9, SaveHelper.LoadFromBinary<QuestGroupBundle>("quest.bin")?.m_QuestID);
        Assert.Null(SaveHelper.LoadFromBinary<AdGroupBundle>("quest.bin"));
        Assert.Null(SaveHelper.LoadFromBinary("missing.bin"));
    }

    [Fact]
    public void A_picture_is_saved_as_a_png()
    {
        SaveHelper.SaveToBinary("red.png", new Bitmap("red", 3, 2, _ => new Color(1, 0, 0)));

        using var picture = SkiaSharp.SKBitmap.Decode(Host.Files.Read("red.png"));
        // Pixel (2, 1) is the far corner of a picture 3 wide and 2 high, so reading it also
        // confirms that width and height are not swapped.
        Assert.Equal((3, 2, SkiaSharp.SKColors.Red), (picture.Width, picture.Height, picture.GetPixel(2, 1)));
    }

    /// <summary>
    /// With a cool-down of 0 the result is the time elapsed, here 10. Otherwise it is the time
    /// left, 30 - 10 = 20, and it stops at 0 when the cool-down of 5 is over.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(30, 20)]
    [InlineData(5, 0)]
    public void Cool_downs_are_measured_from_the_saved_time(double coolTime, double expected)
    {
        BF_Time.SaveSaveTime();
        _game.Time.Advance(TimeSpan.FromSeconds(10));

        Assert.Equal(expected, BF_Time.DoElapsedTime(coolTime));
    }
}
