using System.Security.Cryptography;
using System.Text;

namespace Tumbletop.Platform;

/// <summary>
/// Authenticated encryption of short texts with AES-GCM. The nonce is a keyed hash of the text, so a text always
/// enciphers alike and can serve as a key in a store, while different texts never share a nonce.
/// </summary>
public sealed class TextCipher(byte[] secret)
{
    public const string KeyFileName = "cipher.key";

    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private readonly byte[] _cipherKey = Derive(secret, "cipher"u8);
    private readonly byte[] _nonceKey = Derive(secret, "nonce"u8);

    /// <summary>The cipher under the key of the settings or, without one, under this install's own random key.</summary>
    public static TextCipher ForInstall(Settings settings, string directory) => new(
        settings.CipherKey.Length > 0
            ? Encoding.UTF8.GetBytes(settings.CipherKey)
            : ReadOrMakeKey(Path.Combine(directory, KeyFileName)));

    public string Encipher(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        Span<byte> box = new byte[HeaderSize + plain.Length];
        HMACSHA256.HashData(_nonceKey, plain).AsSpan(..NonceSize).CopyTo(box);
        using var aes = new AesGcm(_cipherKey, TagSize);
        aes.Encrypt(box[..NonceSize], plain, box[HeaderSize..], box[NonceSize..HeaderSize]);
        return Convert.ToBase64String(box);
    }

    /// <summary>The text, or null when it has been altered or was enciphered under another key.</summary>
    public string? Decipher(string enciphered)
    {
        Span<byte> box = new byte[enciphered.Length];
        if (!Convert.TryFromBase64String(enciphered, box, out var length) || length < HeaderSize)
            return null;

        var plain = new byte[length - HeaderSize];
        using var aes = new AesGcm(_cipherKey, TagSize);
        try
        {
            aes.Decrypt(box[..NonceSize], box[HeaderSize..length], box[NonceSize..HeaderSize], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    private static byte[] Derive(byte[] secret, ReadOnlySpan<byte> purpose) =>
        HKDF.DeriveKey(HashAlgorithmName.SHA256, secret, KeySize, info: purpose.ToArray());

    private static byte[] ReadOrMakeKey(string path)
    {
        var fresh = RandomNumberGenerator.GetBytes(KeySize);
        try
        {
            if (File.Exists(path) && File.ReadAllBytes(path) is { Length: KeySize } kept)
                return kept;
            AtomicFile.Write(path, fresh, isOwnerOnly: true);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"Could not use {path}, so what is enciphered lasts only for this run: {error.Message}");
        }
        return fresh;
    }
}
