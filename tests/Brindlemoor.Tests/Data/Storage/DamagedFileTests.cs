/*
 * Feeds the storage cut, altered and foreign files in its different formats and checks that it
 * never crashes and never loses the bytes it could not read. Opening leaves a bad file where it
 * is; the following save must put it aside, which AssertKept verifies.
 */
using System.Text;
using Brindlemoor.Data;

namespace Brindlemoor.Tests.Data;

public sealed class DamagedFileTests : StorageTest
{
    [Theory]
    [MemberData(nameof(Formats))]
    public void A_file_cut_short_anywhere_is_kept_and_the_backup_takes_over(Format format)
    {
        var (backup, whole) = (SaveWithGold(1, format), SaveWithGold(2, format));
        // Tries all lengths from an empty file to one byte short of the whole.
        for (var length = 0; length < whole.Length; length++)
        {
            var store = OpenOver(whole[..length], format, backup);
            store.Save();

            // The backup holds 1 gold and the cut file 2, so 1 proves which was read.
            Assert.Equal(1, Open(format).GetSecuredDouble("gold").Value);
            AssertKept(whole[..length]);
        }
        ExpectStorageErrors();
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void No_flipped_bit_crashes_the_game_and_the_binary_format_notices_each(Format format)
    {
        var whole = SaveWithGold(2, format);
        for (var bit = 0; bit < whole.Length * 8; bit++)
        {
            var flipped = whole.ToArray();
            // Bit 13, for example, is bit 5 of byte 1, so that byte is XORed with 32.
            flipped[bit / 8] ^= (byte)(1 << bit % 8);

            var store = OpenOver(flipped, format);
            store.GetSecuredDouble("gold");
            store.Save();

            // In a text format a flip can yield another valid file, such as a different digit, so
            // there a kept copy is required only when nothing was read.
            if (format == Format.Binary || store.Data.Count == 0)
                AssertKept(flipped);
        }
        ExpectStorageErrors();
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_foreign_file_reads_as_empty_and_is_kept(Format format)
    {
        // The 100,000 open brackets would exhaust the stack of a parser that recurses without a
        // depth limit.
        byte[][] foreign =
        [
            .. Enum.GetValues<Format>().Where(other => other != format).Select(other => SaveWithGold(2, other)),
            .. new[] { "[1, 2]", "7", "null", "{} {}", """{ "list": [1] }""", new string('[', 100_000) }.Select(
                Encoding.UTF8.GetBytes
            ),
            """{ "$type": "SecuredInt", "key": 1, "masked": 2 }"""u8.ToArray(),
        ];
        foreach (var bytes in foreign)
        {
            var store = OpenOver(bytes, format);
            Assert.Empty(store.Data);
            Assert.Equal(bytes, Files.Contents[File]);

            store.Save();
            AssertKept(bytes);
        }
        ExpectStorageErrors();
    }

    private PersistentDataStorage OpenOver(byte[] bytes, Format format, byte[]? backup = null)
    {
        // Clearing removes copies kept in an earlier round, which could otherwise satisfy
        // AssertKept.
        Files.Contents.Clear();
        Files.Contents[File] = bytes;
        if (backup is not null)
            Files.Contents[Backup] = backup;
        return Open(format);
    }
}
