/*
 * Turns a JSON tree into bytes in Encode and back into a tree in Decode, the two steps that
 * DocumentSerializer leaves to its formats. Write and Read are recursive mirrors: a kind of value
 * that Write learns to emit needs a matching case in Read or ReadBare, or files holding it will
 * not load. Decode refuses bad input by throwing, so a caller never receives a partly read tree.
 */
using System.Buffers;
using System.Security.Cryptography;
using MessagePack;
using Newtonsoft.Json.Linq;

namespace Brindlemoor.Data;

/// <summary>
/// The game's own format: a signature, the SHA-256 of the content, then the content as MessagePack. Numbers keep their
/// kind, and any damage is noticed before a byte of the content is interpreted.
/// </summary>
public sealed class BinarySerializer(SaveTypes? types = null) : DocumentSerializer(types)
{
    /// <summary>
    /// Bounds the recursion in Read, so a deeply nested file ends in an exception that can be
    /// caught rather than a stack overflow. The root is depth 0, so values at depth 64 are read and
    /// those at 65 refused.
    /// </summary>
    private const int MaxDepth = 64;

    private static ReadOnlySpan<byte> Signature => "Brindle1"u8;

    protected override void Encode(JToken tree, Stream stream)
    {
        // The content is built in memory first because its hash goes ahead of it in the stream.
        var content = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(content);
        Write(ref writer, tree);
        // Without the flush, bytes still pending in the writer would be missing from WrittenSpan,
        // and so from both the hash and the file.
        writer.Flush();
        stream.Write([.. Signature, .. SHA256.HashData(content.WrittenSpan), .. content.WrittenSpan]);
    }

    protected override JToken Decode(byte[] bytes)
    {
        // 8 bytes of signature and 32 of hash put the content at offset 40. The length check comes
        // first, since slicing a shorter array would throw a range error instead.
        var start = Signature.Length + SHA256.HashSizeInBytes;
        if (bytes.Length < start || !bytes.AsSpan().StartsWith(Signature))
            throw new InvalidDataException("This is not a save file");
        var content = bytes.AsMemory(start);
        if (!SHA256.HashData(content.Span).AsSpan().SequenceEqual(bytes.AsSpan(Signature.Length..start)))
            throw new InvalidDataException("The checksum does not match");

        var reader = new MessagePackReader(content);
        return Read(ref reader, 0);
    }

    private static void Write(ref MessagePackWriter writer, JToken token)
    {
        // A JValue is unwrapped so that the runtime type of its value picks the case; objects and
        // arrays are matched as tokens. A null matches none and becomes nil.
        switch (token is JValue bare ? bare.Value : token)
        {
            case JObject node:
                writer.WriteMapHeader(node.Count);
                foreach (var member in node.Properties())
                {
                    writer.Write(member.Name);
                    Write(ref writer, member.Value);
                }
                break;
            case JArray items:
                writer.WriteArrayHeader(items.Count);
                foreach (var item in items)
                    Write(ref writer, item);
                break;
            case string text:
                writer.Write(text);
                break;
            case bool flag:
                writer.Write(flag);
                break;
            case int number:
                // WriteInt32 keeps the full-width code even for small numbers. Plain Write would
                // pack 5 into a single byte, whose code ReadBare does not know as an int, and the
                // difference between int and long would be lost.
                writer.WriteInt32(number);
                break;
            case long number:
                writer.WriteInt64(number);
                break;
            case float number:
                writer.Write(number);
                break;
            case double number:
                writer.Write(number);
                break;
            default:
                writer.WriteNil();
                break;
        }
    }

    private static JToken Read(ref MessagePackReader reader, int depth)
    {
        if (depth > MaxDepth)
            throw new InvalidDataException("The content is nested too deeply");

        switch (reader.NextMessagePackType)
        {
            case MessagePackType.Map:
                var node = new JObject();
                // Arguments are evaluated from left to right, so the name is read before its
                // value, in the order Write emits them. A repeated name makes Add throw.
                for (var left = reader.ReadMapHeader(); left > 0; left--)
                    node.Add(reader.ReadString() ?? "", Read(ref reader, depth + 1));
                return node;
            case MessagePackType.Array:
                var items = new JArray();
                for (var left = reader.ReadArrayHeader(); left > 0; left--)
                    items.Add(Read(ref reader, depth + 1));
                return items;
            default:
                return new JValue(ReadBare(ref reader));
        }
    }

    /// <summary>
    /// Chosen by the exact code, because the broader MessagePackType has one Integer for both
    /// widths. Nil reaches ReadString, which returns null for it and throws for a code that is not
    /// a string.
    /// </summary>
    private static object? ReadBare(ref MessagePackReader reader) =>
        reader.NextCode switch
        {
            MessagePackCode.Int32 => reader.ReadInt32(),
            MessagePackCode.Int64 => reader.ReadInt64(),
            MessagePackCode.Float32 => reader.ReadSingle(),
            MessagePackCode.Float64 => reader.ReadDouble(),
            MessagePackCode.True or MessagePackCode.False => reader.ReadBoolean(),
            _ => (object?)reader.ReadString(),
        };
}
