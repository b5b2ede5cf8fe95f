using System.Security.Cryptography;
using System.Text;

namespace Sparkpit.Engine.Storage;

/// <summary>
/// Seals and opens save files: AES-GCM under a key from PBKDF2. The password is the setting <c>SavePassword</c>, or while
/// that is unset, a random one made for this install. A sealed file is salt, nonce, tag and cipher text, in that order.
/// </summary>
public sealed class SavePassword
{
    private const int SaltSize = 16;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = SaltSize + NonceSize + TagSize;
    private const int KeySize = 32;

    // Stretching defends a password that a person chose. A random one as long as the key cannot be guessed anyway.
    private const int ChosenPasswordRounds = 600_000;
    private const int RandomPasswordRounds = 1_000;

    private static readonly PerRun<SavePassword> s_current = new(() => new SavePassword());

    private readonly Lazy<(byte[] Bytes, int Rounds)> _secret = new(FindSecret);
    private byte[]? _salt;
    private byte[] _key = [];

    private SavePassword()
    {
    }

    public static SavePassword Current => s_current.Value;

    internal byte[] Seal(byte[] plain)
    {
        // Files share a salt, so that a start derives one key, not one for each file.
        using var cipher = CipherFor(_salt ?? RandomNumberGenerator.GetBytes(SaltSize));
        var file = new byte[HeaderSize + plain.Length];
        _salt.CopyTo(file);
        RandomNumberGenerator.Fill(Nonce(file));
        cipher.Encrypt(Nonce(file), plain, file.AsSpan(HeaderSize), Tag(file));
        return file;
    }

    internal byte[] Open(byte[] file)
    {
        if (file.Length < HeaderSize)
        {
            throw new CryptographicException("The file is cut short.");
        }

        using var cipher = CipherFor(file[..SaltSize]);
        var plain = new byte[file.Length - HeaderSize];
        cipher.Decrypt(Nonce(file), file.AsSpan(HeaderSize), Tag(file), plain);
        return plain;
    }

    private static Span<byte> Nonce(byte[] file) => file.AsSpan(SaltSize, NonceSize);

    private static Span<byte> Tag(byte[] file) => file.AsSpan(SaltSize + NonceSize, TagSize);

    private static (byte[], int) FindSecret()
    {
        if (Configuration.Get("SavePassword") is { Length: > 0 } chosen)
        {
            return (Encoding.UTF8.GetBytes(chosen), ChosenPasswordRounds);
        }

        var file = DurableFile.InDataFolder("password");
        var secret = file.Read(bytes => bytes.Length == KeySize ? bytes : throw new FormatException("Not a password."));
        if (secret is null)
        {
            secret = RandomNumberGenerator.GetBytes(KeySize);
            Disk.Stage(new FileChange(file, WriteOrder.Password, () => secret));
        }

        return (secret, RandomPasswordRounds);
    }

    private AesGcm CipherFor(byte[] salt)
    {
        if (_salt is null || !_salt.SequenceEqual(salt))
        {
            _key = Rfc2898DeriveBytes.Pbkdf2(_secret.Value.Bytes, salt, _secret.Value.Rounds, HashAlgorithmName.SHA256, KeySize);
            _salt = salt;
        }

        return new AesGcm(_key, TagSize);
    }
}
