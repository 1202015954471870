using System.Security.Cryptography;
using System.Text;
using OMUtils.Diagnostics;

namespace OMPlugins.Utilities;

/// <summary>AES in CBC mode, as the studio's servers speak it. Every failure is logged and gives null.</summary>
public static class CryptoUtil
{
    public static string Key => App.Settings.GetString("cipherKey");

    public static string IV => App.Settings.GetString("cipherIV");

    /// <summary>
    /// Refuses, at start, a key or an IV that AES-256 cannot take: with one, every message of the remote services would
    /// fail to decrypt, and say so only in the log.
    /// </summary>
    /// <exception cref="StartupException">The key is not 32 ASCII characters long, or the IV not 16.</exception>
    public static void CheckSettings(Settings settings)
    {
        settings.RequireAscii("cipherKey", 32);
        settings.RequireAscii("cipherIV", 16);
    }

    public static string? EncryptData(string? data) =>
        string.IsNullOrEmpty(data) ? "" : EncryptData(data.Trim(), Key, IV, PaddingMode.PKCS7);

    public static string? EncryptData(string? normalText, string key, string iv, PaddingMode paddingMode)
    {
        try
        {
            using var aes = CreateCipher(key, iv);
            return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(normalText ?? ""), aes.IV, paddingMode));
        }
        catch (Exception failure) when (IsCipherFailure(failure))
        {
            Debug.Log("Error in Encryption " + failure.Message);
            return null;
        }
    }

    public static string? DecryptData(string? encryptedData) =>
        string.IsNullOrEmpty(encryptedData) ? null : DecryptData(encryptedData.Trim(), Key, IV, PaddingMode.PKCS7);

    public static string? DecryptData(string? encryptedData, string key, string iv, PaddingMode paddingMode)
    {
        if (encryptedData is null
            || Decrypt(() => Convert.FromBase64String(encryptedData), key, iv, paddingMode) is not { } plain)
        {
            return null;
        }

        var text = Encoding.UTF8.GetString(plain).TrimStart('\uFEFF');
        return paddingMode == PaddingMode.Zeros ? text.Replace("\0", "") : text;
    }

    public static byte[]? DecryptBytes(byte[]? encryptedBytes) => DecryptBytes(encryptedBytes, Key, IV, PaddingMode.PKCS7);

    public static byte[]? DecryptBytes(byte[]? encryptedBytes, string key, string iv, PaddingMode paddingMode) =>
        encryptedBytes is null ? null : Decrypt(() => encryptedBytes, key, iv, paddingMode);

    public static string? DecryptDataFromFile(string? filePath, string logPrefix)
    {
        if (string.IsNullOrEmpty(filePath))
        {
            Debug.Log(logPrefix + "filePath is empty");
            return null;
        }

        var stored = Util.ReadFile(filePath, Util.ReadTextPrefix);
        if (string.IsNullOrEmpty(stored))
        {
            Debug.Log($"{logPrefix}unable to read file from path: {filePath}");
            return null;
        }

        var plain = DecryptData(stored);
        if (string.IsNullOrEmpty(plain))
        {
            Debug.Log($"{logPrefix}unable to decrypt data from filePath: {filePath}, data={stored}");
        }

        return plain;
    }

    private static byte[]? Decrypt(Func<byte[]> readCipherBytes, string key, string iv, PaddingMode paddingMode)
    {
        try
        {
            using var aes = CreateCipher(key, iv);
            return aes.DecryptCbc(readCipherBytes(), aes.IV, paddingMode);
        }
        catch (Exception failure) when (IsCipherFailure(failure))
        {
            Debug.Log("Error in Decryption " + failure.Message);
            return null;
        }
    }

    private static Aes CreateCipher(string key, string iv)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(key);
        aes.IV = Encoding.ASCII.GetBytes(iv);
        return aes;
    }

    private static bool IsCipherFailure(Exception failure) =>
        failure is CryptographicException or FormatException or ArgumentException;
}
