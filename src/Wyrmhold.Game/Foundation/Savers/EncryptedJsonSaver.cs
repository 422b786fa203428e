using System.IO;
using System.Security.Cryptography;
using System.Text;

namespace TowerDefense.Data;

/// <summary>
/// Saves JSON that only this device can read: a fresh initialisation vector, then AES-256 in CBC mode under a key derived
/// from the device's id.
/// </summary>
public sealed class EncryptedJsonSaver<T>(string filename) : JsonSaver<T>(filename) where T : class
{
    const int k_InitializationVectorLength = 16;
    const int k_KeyLength = 32;
    const int KeyIterations = 1000;

    static readonly byte[] s_Salt = Convert.FromHexString("5be0913ac47d28f6019ea3d7724cb8e53f60d1a98c2e47b5f39a06c8d17e524b");

    public static byte[] GetUniqueDeviceBytes() => Encoding.ASCII.GetBytes(Device.Id);

    protected override StreamWriter GetWriteStream()
    {
        using var aes = KeyedCipher();
        aes.IV = RandomNumberGenerator.GetBytes(k_InitializationVectorLength);
        var file = File.Create(m_Filename);
        file.Write(aes.IV);
        return new StreamWriter(new CryptoStream(file, aes.CreateEncryptor(), CryptoStreamMode.Write));
    }

    protected override StreamReader GetReadStream()
    {
        // From memory, so that a file too short for its vector is not left open.
        var file = new MemoryStream(File.ReadAllBytes(m_Filename));
        var vector = new byte[k_InitializationVectorLength];
        file.ReadExactly(vector);
        using var aes = KeyedCipher();
        aes.IV = vector;
        return new StreamReader(new CryptoStream(file, aes.CreateDecryptor(), CryptoStreamMode.Read));
    }

    static Aes KeyedCipher()
    {
        var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(GetUniqueDeviceBytes(), s_Salt, KeyIterations, HashAlgorithmName.SHA1, k_KeyLength);
        return aes;
    }
}
