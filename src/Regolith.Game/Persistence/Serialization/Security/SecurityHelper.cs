/*
 * XORs bytes at even distances with four key bytes in turn, so both directions run the same
 * Cryption. The distance depends on the length, and undoing therefore needs data of the same
 * length.
 */
using System.Text;

namespace Varnel.Serialization.Security;

/// <summary>Scrambles a file in place against idle editing; doing it again undoes it. It protects no secret.</summary>
public static class SecurityHelper
{
    private const int MostScrambledBytes = 1000;

    public static bool Encrypt(byte[]? _Data, string _Key) => _Data != null && Cryption(_Data, _Key);

    public static bool Decrypt(byte[]? _Data, string _Key) => Encrypt(_Data, _Key);

    public static bool Encrypt(byte[]? _Data, int _Key) => _Data != null && Cryption(_Data, _Key);

    public static bool Decrypt(byte[]? _Data, int _Key) => Encrypt(_Data, _Key);

    public static bool Cryption(byte[] _Data, int _Key) =>
        Cryption(_Data, [(byte)_Key, (byte)(_Key >> 8), (byte)(_Key >> 16), (byte)(_Key >> 24)]);

    public static bool Cryption(byte[] _Data, string _Key)
    {
        if (string.IsNullOrEmpty(_Key))
            return false;

        var text = Encoding.UTF8.GetBytes(_Key);
        // Spreads four picks over the key: 9 bytes give stride 2 and the indices 2, 4, 6 and 8.
        var stride = (text.Length - 1) / 4;
        return Cryption(_Data, [text[stride], text[2 * stride], text[3 * stride], text[4 * stride]]);
    }

    public static bool Cryption(byte[] _Data, byte[] _Key)
    {
        // Grows tenfold until at most 1000 bytes are touched: 999 bytes give step 1, and 25000
        // give step 100 with 250 changes.
        var step = 1;
        while (_Data.Length / step >= MostScrambledBytes)
            step *= 10;
        for (var position = 0; position < _Data.Length; position += step)
            _Data[position] ^= _Key[position / step % 4];
        return true;
    }
}
