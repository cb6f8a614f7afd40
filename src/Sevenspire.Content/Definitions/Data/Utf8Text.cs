using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace Sevenspire.Content;

/// <summary>Decodes text that must be UTF-8, where a lenient decoder would show replacement marks.</summary>
internal static class Utf8Text
{
    private static readonly byte[] mark = Encoding.UTF8.Preamble.ToArray();

    /// <summary>The text without its byte order mark, or null when a byte is out of place.</summary>
    public static string? Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith(mark))
            bytes = bytes[mark.Length..];
        return Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : null;
    }

    /// <summary>The line, counted from 1, on which the first misplaced byte stands.</summary>
    public static int LineOfFault(ReadOnlySpan<byte> bytes)
    {
        var chars = new char[bytes.Length];
        var status = Utf8.ToUtf16(bytes, chars, out var read, out _, replaceInvalidSequences: false);
        return status == OperationStatus.InvalidData ? bytes[..read].Count((byte)'\n') + 1 : 1;
    }
}
