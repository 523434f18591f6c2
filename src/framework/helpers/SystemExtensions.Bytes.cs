/*
 * Converts bytes to hex text, strings and integers, and strings to UTF-8 bytes. The two integer
 * readers share Ordered, which brings big-endian data into little-endian order before the read.
 */
using System.Buffers.Binary;
using System.Text;

namespace Wexo.Framework;

public static partial class SystemExtensions
{
    public static string ToHex(this byte b) => b.ToString("X2");

    /// <summary>Each byte is followed by a blank, the last one too.</summary>
    public static string ToHex(this byte[] bytes) => string.Concat(bytes.Select(b => $"{b:X2} "));

    public static string ToHex(this byte[] bytes, string format) => string.Concat(bytes.Select(b => b.ToString(format)));

    /// <summary>
    /// Upper-case digits without blanks between them; a range outside the array throws.
    /// </summary>
    public static string ToHex(this byte[] bytes, int offset, int count) => Convert.ToHexString(bytes, offset, count);

    public static byte[] ToByteArray(this string str) => Encoding.UTF8.GetBytes(str);

    public static string ToDefaultString(this byte[] bytes, Encoding? encoding = null) => bytes.ToDefaultString(0, bytes.Length, encoding);

    public static string ToDefaultString(this byte[] bytes, int index, int count, Encoding? encoding = null) =>
        (encoding ?? Encoding.UTF8).GetString(bytes, index, count);

    /// <summary>With isJava the data is big-endian, and the caller's array is reversed in place.</summary>
    public static int ToDefaultInt(this byte[] intbytes, bool isJava) => BinaryPrimitives.ReadInt32LittleEndian(Ordered(intbytes, isJava));

    /// <inheritdoc cref="ToDefaultInt"/>
    public static int ToChar(this byte[] intbytes, bool isJava) => BinaryPrimitives.ReadUInt16LittleEndian(Ordered(intbytes, isJava));

    private static byte[] Ordered(byte[] bytes, bool reverse)
    {
        // The whole array is turned, so it should hold just the one value: 00 00 01 00 becomes 00
        // 01 00 00 and reads as 256. A second big-endian read of the same array would turn it
        // back.
        if (reverse) Array.Reverse(bytes);
        return bytes;
    }
}
