using System.Security.Cryptography;
using System.Text;

namespace Sparkpit.Engine.Storage;

/// <summary>
/// Seals and opens save files: AES-GCM under a key from PBKDF2. The password is the setting <c>SavePassword</c>, or while
/// that is unset, a random one made for this install and kept twice, each copy with its checksum.
/// </summary>
/// <remarks>
/// A sealed file is a mark, the salt, a check of the key, the nonce, the tag and the cipher text, in that order. The check
/// tells a file that another password sealed, which stays as it is, from a damaged one. Files sealed before there was a
/// check have neither mark nor check, and still open.
/// </remarks>
public sealed class SavePassword
{
    private const int SaltSize = 16;
    private const int CheckSize = 16;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int KeySize = 32;
    private const int SecretCheckSize = 32;

    // Stretching defends a password that a person chose. A random one as long as the key cannot be guessed anyway.
    private const int ChosenPasswordRounds = 600_000;
    private const int RandomPasswordRounds = 1_000;

    private static readonly PerRun<SavePassword> s_current = new(() => new SavePassword());

    private readonly Lazy<(byte[] Bytes, int Rounds)> _secret = new(FindSecret);
    private byte[]? _salt;
    private byte[] _key = [];
    private byte[] _check = [];

    private SavePassword()
    {
    }

    public static SavePassword Current => s_current.Value;

    private static ReadOnlySpan<byte> Mark => "SPK2"u8;

    internal byte[] Seal(byte[] plain)
    {
        // Files share a salt, so that a start derives one key, not one for each file.
        var layout = new Layout(Mark.Length);
        using var cipher = CipherFor(_salt ?? RandomNumberGenerator.GetBytes(SaltSize));
        var file = new byte[layout.Header + plain.Length];
        Mark.CopyTo(file);
        _salt.CopyTo(layout.Salt(file));
        _check.CopyTo(layout.Check(file));
        RandomNumberGenerator.Fill(layout.Nonce(file));
        cipher.Encrypt(layout.Nonce(file), plain, file.AsSpan(layout.Header), layout.Tag(file));
        return file;
    }

    /// <exception cref="WrongPasswordException">The file is whole, but another password sealed it.</exception>
    /// <exception cref="CryptographicException">The file is damaged.</exception>
    internal byte[] Open(byte[] file)
    {
        var marked = new Layout(Mark.Length);
        if (!file.AsSpan().StartsWith(Mark) || file.Length < marked.Header)
        {
            return Decrypt(new Layout(0), file);
        }

        Derive(marked.Salt(file).ToArray());
        if (CryptographicOperations.FixedTimeEquals(marked.Check(file), _check))
        {
            return Decrypt(marked, file);
        }

        // A file sealed before the check was kept may happen to start with the mark.
        try
        {
            return Decrypt(new Layout(0), file);
        }
        catch (CryptographicException)
        {
            throw new WrongPasswordException();
        }
    }

    private static (byte[], int) FindSecret()
    {
        if (Configuration.Get("SavePassword") is { Length: > 0 } chosen)
        {
            return (Encoding.UTF8.GetBytes(chosen), ChosenPasswordRounds);
        }

        var file = DurableFile.InDataFolder("password") with { Mirrored = true };

        // Once either copy has its checksum, a copy without one can only be damage.
        var anyChecked = file.Copies().Any(copy => copy is not null && TryParse(copy, uncheckedAllowed: false) is not null);
        var secret = file.Read(bytes => TryParse(bytes, uncheckedAllowed: !anyChecked) ?? throw new FormatException("Not a password."));
        var stored = secret is not null;
        secret ??= RandomNumberGenerator.GetBytes(KeySize);
        byte[] contents = [.. secret, .. SHA256.HashData(secret)];
        if (!file.Copies().All(copy => copy is not null && copy.AsSpan().SequenceEqual(contents)))
        {
            // Records must not reach the disk before a new password; mending a copy of a stored one holds nothing back.
            Disk.Stage(new FileChange(file, stored ? WriteOrder.Record : WriteOrder.Password, () => contents));
        }

        return (secret, RandomPasswordRounds);
    }

    /// <summary>The secret of a password file: with its checksum, or as files were kept before they had one.</summary>
    private static byte[]? TryParse(byte[] file, bool uncheckedAllowed) => file.Length switch
    {
        KeySize when uncheckedAllowed => file,
        KeySize + SecretCheckSize when SHA256.HashData(file.AsSpan(0, KeySize)).AsSpan().SequenceEqual(file.AsSpan(KeySize)) =>
            file[..KeySize],
        _ => null,
    };

    private byte[] Decrypt(Layout layout, byte[] file)
    {
        if (file.Length < layout.Header)
        {
            throw new CryptographicException("The file is cut short.");
        }

        using var cipher = CipherFor(layout.Salt(file).ToArray());
        var plain = new byte[file.Length - layout.Header];
        cipher.Decrypt(layout.Nonce(file), file.AsSpan(layout.Header), layout.Tag(file), plain);
        return plain;
    }

    private AesGcm CipherFor(byte[] salt)
    {
        Derive(salt);
        return new AesGcm(_key, TagSize);
    }

    private void Derive(byte[] salt)
    {
        if (_salt is null || !_salt.SequenceEqual(salt))
        {
            _key = Rfc2898DeriveBytes.Pbkdf2(_secret.Value.Bytes, salt, _secret.Value.Rounds, HashAlgorithmName.SHA256, KeySize);
            _check = HMACSHA256.HashData(_key, "key check"u8)[..CheckSize];
            _salt = salt;
        }
    }

    /// <summary>Where each part of a sealed file lies, after a mark of the given size.</summary>
    private readonly record struct Layout(int MarkSize)
    {
        public bool Checked => MarkSize > 0;

        public int Header => MarkSize + SaltSize + (Checked ? CheckSize : 0) + NonceSize + TagSize;

        private int CheckAt => MarkSize + SaltSize;

        private int NonceAt => CheckAt + (Checked ? CheckSize : 0);

        public Span<byte> Salt(byte[] file) => file.AsSpan(MarkSize, SaltSize);

        public Span<byte> Check(byte[] file) => file.AsSpan(CheckAt, CheckSize);

        public Span<byte> Nonce(byte[] file) => file.AsSpan(NonceAt, NonceSize);

        public Span<byte> Tag(byte[] file) => file.AsSpan(NonceAt + NonceSize, TagSize);
    }
}
