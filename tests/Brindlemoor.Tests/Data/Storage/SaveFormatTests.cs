/*
 * Saves values through each storage format, reads them back with a newly opened store and compares
 * the two. The base class keeps the files in memory, so a second Open with the same format reads
 * the bytes that the first store's Save left there. Other tests put a hand-written document in the
 * file, compare the registered shapes with a fixed list, and read stored values through getters of
 * another kind.
 */
using System.Text;
using Brindlemoor.Data;
using Brindlemoor.Economy;

namespace Brindlemoor.Tests.Data;

public sealed class SaveFormatTests : StorageTest
{
    [Theory]
    [MemberData(nameof(Formats))]
    public void Every_kind_of_value_comes_back(Format format)
    {
        // German writes a decimal comma and orders dates differently, so a number or date that
        // passed through the current culture on its way to the file or back would fail the
        // comparison.
        using var culture = new CultureScope("de");
        // These values must come back equal as plain objects in every format, so the text that
        // looks like a date has to remain a string. The int, float and enum are added only when
        // saving, because their stored type depends on the format and they need the typed getters.
        var values = new Dictionary<string, object?>
        {
            ["nothing"] = null,
            ["text"] = "2026-01-01T00:00:00Z größer",
            ["long"] = long.MinValue,
            ["double"] = 0.1 + 0.2,
            ["infinite"] = double.NegativeInfinity,
            ["bool"] = true,
            ["colour"] = new Color(0.1f, 0.2f, 0.3f, 0.4f),
            ["flat"] = new Vector2(1.1f, -2),
            ["solid"] = new Vector3(1, 2, float.MaxValue),
            ["level"] = new SecuredInt(key: -5, value: 7),
            ["taps"] = new SecuredLong(long.MaxValue),
        };
        var store = Open(format);
        store.Save(
            new Dictionary<string, object?>(values)
            {
                ["int"] = 7,
                ["float"] = 0.1f,
                ["world"] = WorldType.Mars,
            }
        );

        store = Open(format);

        Assert.All(values, entry => Assert.Equal(entry.Value, store.Data[entry.Key]));
        Assert.Equal(
            (7, 0.1f, WorldType.Mars),
            (store.GetInt("int"), store.GetFloat("float"), store.Get("world", WorldType.Earth))
        );
        // The binary format keeps the narrow types, while JSON and BSON hand back a long and a
        // double; callers that index the store directly have to expect either.
        Assert.IsType(format == Format.Binary ? typeof(int) : typeof(long), store["int"]);
        Assert.IsType(format == Format.Binary ? typeof(float) : typeof(double), store["float"]);
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void Masked_fields_come_back_bit_for_bit_inside_records(Format format)
    {
        // Signalling and quiet not-a-numbers, an infinity, minus zero and the smallest number there is.
        long[] patterns = [0x7FF0_0000_0000_0001, -1, 0x7FF0_0000_0000_0000, long.MinValue, 1];
        // XOR undoes itself, so a key made from a pattern and the bits of 1.0 turns the value 1
        // into exactly that pattern: for -1 the key is 0xC00F_FFFF_FFFF_FFFF. Reading 1.0 back
        // with the same key then shows that no bit of the masked number changed on the way.
        var keys = patterns.Select(bits => bits ^ BitConverter.DoubleToInt64Bits(1)).ToList();
        var store = Open(format);
        store["site"] = new LocationData.Data
        {
            played = true,
            destroyed = [.. keys.Select(key => new LocationData.Vector3IntSimple { z = 4, alpha = new(key, 1) })],
        };
        // The same in 32 bits: 0x7F80_0001 XOR 0x3F80_0000, the bits of 1f, gives the key
        // 0x4000_0001.
        store.SetSecuredFloat("float", new(0x7F80_0001 ^ BitConverter.SingleToInt32Bits(1), 1));
        store.Save();

        store = Open(format);

        var site = Assert.IsType<LocationData.Data>(store.GetData("site"));
        Assert.True(site.played);
        Assert.Equal(
            keys.Select(key => (4, key, 1.0)),
            site.destroyed.Select(cell => (cell.z, cell.alpha.key, cell.alpha.Value))
        );
        Assert.Equal(1, store.GetSecuredFloat("float").Value);
    }

    [Fact]
    public void A_document_of_an_earlier_build_is_read_and_its_unknown_types_are_neither_built_nor_lost()
    {
        Files.Contents[File] =
            """
            {
              "$type": "System.Collections.Generic.Dictionary`2[[System.String],[System.Object]], mscorlib",
              "__diamond__": { "$type": "SecuredDouble, Game", "key": 0, "masked": 25.0 },
              "__currentLocation__": "desert",
              "trap": { "$type": "System.IO.FileInfo, System.Runtime", "FileName": "x" }
            }
            """u8.ToArray();

        // Saving straight after loading is the moment at which an entry the store could not build
        // would vanish, so the type name is looked for in the file's bytes afterwards.
        var store = new JsonDataStorage(File);
        store.Save();

        Assert.Equal((25, "desert"), (store.Diamond.Value, store.CurrentLocation));
        Assert.IsType<UnknownSaveValue>(store["trap"]);
        Assert.Contains("System.IO.FileInfo", Encoding.UTF8.GetString(Files.Contents[File]));
    }

    [Fact]
    public void The_names_in_players_files_have_not_changed()
    {
        // Each line is a type name and its field names in order, compared as one string. Renaming,
        // reordering, adding or removing a field of a listed type therefore fails here.
        string[] saved =
        [
            "Upgradable.PersistentData: currentLevel",
            "LocationData.Data: remainHeight destroyed played progress",
            "LocationData.Vector3IntSimple: x y z alpha",
            "OrnamentData.Data: unlocked ready",
            "ElderData.Data: endTime",
            "PowerUp.Data: endTime",
            "PowerUpSpeed.DataExtra: endTime factor",
            "PowerUpPower.DataExtra: endTime factor",
            "SecuredDouble: key masked",
            "SecuredInt: key masked",
        ];

        // The difference is taken one way only: a listed shape that is missing fails, while a new
        // type in the game passes without being listed.
        Assert.Empty(
            saved.Except(
                SaveTypes.Game.Shapes.Select(shape =>
                    $"{shape.Name}: {string.Join(' ', shape.Fields.Select(field => field.Name))}"
                )
            )
        );
    }

    [Fact]
    public void Plain_values_convert_and_a_wrong_kind_is_logged_and_read_as_the_default()
    {
        var store = Open();
        store.Save(
            new Dictionary<string, object?>
            {
                ["half"] = 2.5,
                ["text"] = "1.5",
                ["huge"] = 1e30,
                ["null"] = null,
                ["masked"] = new SecuredInt(3),
            }
        );

        // With German rules "1.5" would parse as 15, the dot being a group separator, so getting
        // 1.5 shows that text is read independently of the culture.
        using var culture = new CultureScope("de");
        // A stored null counts as a value for GetString, which returns null and not the fallback
        // "x"; GetInt below gives its fallback for the same key.
        Assert.Equal(
            (2, true, 1.5, null),
            (store.GetInt("half"), store.GetBool("half"), store.GetDouble("text"), store.GetString("null", "x"))
        );
        Assert.Null(store.GetData("half"));

        // Text with a fraction, a number beyond the range of int, a null and a masked record each
        // give the caller's default instead of throwing.
        Assert.All(["text", "huge", "null", "masked"], key => Assert.Equal(-1, store.GetInt(key, -1)));
        Assert.Equal(9, store.GetSecuredDouble("half", 9).Value);
        ExpectError("Cannot read a stored");
    }
}
