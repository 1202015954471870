/*
 * Checks the helpers for encryption, compression, digests, JSON, stored values, file names and
 * rotation against fixed answers. Each test calls the helpers directly, without starting a game,
 * so the cases share only the constants of the class. Much of the code is about bad input, for
 * which a helper must hand back null, false or a default instead of throwing.
 */
using System.Security.Cryptography;
using OMPlugins;
using OMPlugins.Utilities;
using OMUtils;
using Wickmore.Game.Foundation;

namespace Wickmore.Game.Tests.Foundation;

/// <summary>The expected bytes were made with openssl, Python's zlib and md5sum.</summary>
public sealed class CodecTests
{
    private const string Key = "0123456789abcdef0123456789abcdef";
    private const string IV = "fedcba9876543210";
    /// <summary>
    /// The é takes two bytes in UTF-8, so these 17 characters make 18 bytes and need a second
    /// 16-byte block.
    /// </summary>
    private const string Appeal = "Howzat? Not out é";
    private const string SealedAppeal = "Eks2Xmai7fvmqDL4zZpIO8pR8omXBysbASmJC3hAzRU=";

    [Fact]
    public void The_cipher_agrees_with_open_ssl()
    {
        Assert.Equal(SealedAppeal, CryptoUtil.EncryptData(Appeal, Key, IV, PaddingMode.PKCS7));
        Assert.Equal(Appeal, CryptoUtil.DecryptData(SealedAppeal, Key, IV, PaddingMode.PKCS7));

        // The text has 7 bytes, so zero padding adds 9 to fill the block. Decryption drops the
        // padding and the zero inside the text as well, hence "noball".
        var zeroPadded = CryptoUtil.EncryptData("no\0ball", Key, IV, PaddingMode.Zeros);
        Assert.Equal("noball", CryptoUtil.DecryptData(zeroPadded, Key, IV, PaddingMode.Zeros));
    }

    /// <summary>
    /// In order: text that is no Base64, 18 bytes that are no whole number of 16-byte blocks, a
    /// wrong key, and a key of impossible length.
    /// </summary>
    [Theory]
    [InlineData("not Base64!", Key)]
    [InlineData("Eks2Xmai7fvmqDL4zZpIO8pR", Key)]
    [InlineData(SealedAppeal, "ffffffffffffffffffffffffffffffff")]
    [InlineData(SealedAppeal, "short")]
    public void A_bad_ciphertext_or_key_gives_nothing(string text, string key) =>
        Assert.Null(CryptoUtil.DecryptData(text, key, IV, PaddingMode.PKCS7));

    [Fact]
    public void Compression_and_digest_agree_with_other_tools()
    {
        Assert.Equal("leg before wicket, leg before wicket", "eNrLSU1XSEpNyy9KVSjPTM5OLdFRyEEXAgDxXA0x".DecompressToString());
        // These two bytes are the zlib header for the strongest compression.
        Assert.Equal([0x78, 0xDA], Convert.FromBase64String("abc".CompressToString()!)[..2]);
        Assert.Equal("333027b148fc48b3494f9b895f9c857a", Util.GenerateMD5FromString("café"));
    }

    [Fact]
    public void Compressed_data_that_is_cut_short_or_explodes_gives_nothing()
    {
        // Random bytes hardly shrink, so the 100 bytes cut off are real data.
        var packed = Util.CompressBytes(RandomNumberGenerator.GetBytes(4096));
        Assert.Null(Util.DecompressBytes(packed[..^100]));
        // 40 MiB of zeros pack into very little, so only a limit on the unpacked size can refuse
        // them.
        Assert.Null(Util.DecompressBytes(Util.CompressBytes(new byte[40 << 20])));
        Assert.Null("plain words".DecompressToString());
    }

    [Fact]
    public void Json_keeps_field_order_and_plain_values()
    {
        var payload = new PushNotificationData("a&b", isLocalNotification: true) { pnid = 7 };
        Assert.Equal(
            """{"pnid":7,"pushData":"a&b","isLocalNotification":true,"isOpenedFromPush":false,"DataForDeveloper":"a&b"}""",
            payload.ToJsonString());

        var map = (Dictionary<string, object?>)Json.Deserialize("""{"whole":3,"half":2.5,"on":true,"none":null,"word":"x"}""")!;
        Assert.Equal([3L, 2.5, true, null, "x"], map.Values);
        // 2.5 becomes 2 and a null that is present becomes 0; the default 9 is for a missing key.
        Assert.Equal((2, 0, 9),
            (Util.GetIntFromJson(map, "half", 9), Util.GetIntFromJson(map, "none", 9), Util.GetIntFromJson(map, "?", 9)));
        Assert.Equal("True", Util.GetStringFromJson(map, "on", ""));
        // Nesting this deep must end in null, not in an exhausted stack.
        Assert.Null(Json.Deserialize(new string('[', 100_000)));
    }

    [Theory]
    [InlineData("86400000", "1970-01-02")]
    [InlineData("NaN", "1970-01-01")]
    [InlineData("1e300", "1970-01-01")]
    [InlineData(null, "1970-01-01")]
    public void A_stored_time_that_is_no_date_counts_as_long_past(string? stored, string date) =>
        Assert.Equal(DateTime.Parse(date), Util.GetDateFromMillis(stored));

    /// <summary>
    /// Spaces are trimmed and a number counts if a member has it, but case matters.
    /// </summary>
    [Theory]
    [InlineData(" NEPAL ", eTeam.NEPAL)]
    [InlineData("51", eTeam.CHENNAI)]
    [InlineData("14", eTeam.NONE)]
    [InlineData("nepal", eTeam.NONE)]
    public void Only_real_members_parse(string text, eTeam side) => Assert.Equal(side, Utility.ParseEnum(eTeam.NONE, text));

    [Theory]
    [InlineData("MoreGames/MoreGameConfig.txt", true)]
    [InlineData("../preferences.json", false)]
    [InlineData("a/../../b.txt", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData(@"..\up.txt", false)]
    [InlineData("C:boot.ini", false)]
    [InlineData("", false)]
    public void A_name_from_a_server_must_stay_in_its_folder(string name, bool isSafe) =>
        Assert.Equal(isSafe, SafePath.StaysInside(name));

    [Fact]
    public void The_x_axis_is_turned_onto_the_target()
    {
        // The target is 5 away, so its unit direction is (0, 0.6, 0.8).
        var turn = Utility.XLookRotation(Vector3.Zero, new Vector3(0, 3, 4));
        Assert.True(Vector3.Distance(new Vector3(0, 0.6f, 0.8f), Vector3.Transform(Vector3.UnitX, turn)) < 1e-4f);
    }
}
