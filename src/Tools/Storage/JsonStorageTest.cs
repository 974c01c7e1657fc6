/*
 * Runs a round trip through three stores from the Save command: it opens them, draws one random
 * record, writes its numbers under separate keys and the whole record under one more, saves, opens
 * the stores again and compares. The binary and JSON stores are compared key by key through
 * AssertKeys, the settings store through its typed getters, and the record field by field. Every
 * comparison but that of the record's plain fields ends in Same, which decides what counts as
 * equal. Load is a separate command that only opens two of the files.
 */
using System.Globalization;
using Brindlemoor.Data;
using Brindlemoor.Services;
using Store = Brindlemoor.Data.DictionaryDataStorage<string, object>;

namespace Brindlemoor.Tools;

/// <summary>
/// Checks the file stores end to end: random values of every plain and masked number kind, and a record of all of them,
/// go into a binary, a JSON and a settings store, are saved, read back and compared. Every difference is an error in the
/// log; a sound set of stores logs only the last line, where the check proves that it can fail.
/// </summary>
public sealed class JsonStorageTest : Component
{
    private const string RecordKey = "_pp";

    /// <summary>
    /// Every store and serializer here is built with this one set, so writing and reading agree on
    /// the types, the record's own included.
    /// </summary>
    private static readonly SaveTypes Types = SaveTypes.Game.With(typeof(PrimitiveData));

    /// <summary>
    /// The three fields are null until OpenStores runs, which is why Save calls it before anything
    /// else. Load leaves them alone.
    /// </summary>
    private BinaryPersistentDataStorage binary = null!;
    private JsonPersistentDataStorage json = null!;
    private SettingsDataStorage settings = null!;

    /// <summary>
    /// Load and OpenStores both take their paths from these properties, so Load opens the files
    /// that an earlier Save wrote.
    /// </summary>
    public static string Path_0 => FileUtils.GetTemporaryPath("data.txt");

    public static string Path_1 => FileUtils.GetTemporaryPath("json.json");

    public static string Path_2 => FileUtils.GetTemporaryPath("common-json.json");

    [DevCommand("Load")]
    public void Load()
    {
        // Made only to see that both files open as plain text stores; each logs what it cannot read.
        _ = new DictionaryDataStorage<string, string>(Path_0, new BinarySerializer(Types));
        _ = new DictionaryDataStorage<string, string>(Path_1, new JsonSerializer(Types));
    }

    [DevCommand("Save")]
    public void Save()
    {
        OpenStores();
        var expected = Draw();

        Store("a-int", expected.intValue);
        Store("a-long", expected.longValue);
        Store("a-float", expected.floatValue);
        Store("a-double", expected.doubleValue);
        Store("a-s-int", expected.sintValue);
        Store("a-s-long", expected.slongValue);
        Store("a-s-float", expected.sfloatValue);
        Store("a-s-double", expected.sdoubleValue);

        // Store has already put these keys, except a-bool, into the settings store through its
        // indexer. The typed setters write them again, to pair with the typed getters used further
        // down. The separate boolean key exists in this store alone.
        settings.SetInt("a-int", expected.intValue);
        settings.SetLong("a-long", expected.longValue);
        settings.SetFloat("a-float", expected.floatValue);
        settings.SetDouble("a-double", expected.doubleValue);
        settings.SetBool("a-bool", expected.boolValue);
        settings.SetSecuredInt("a-s-int", expected.sintValue);
        settings.SetSecuredLong("a-s-long", expected.slongValue);
        settings.SetSecuredFloat("a-s-float", expected.sfloatValue);
        settings.SetSecuredDouble("a-s-double", expected.sdoubleValue);

        Store(RecordKey, expected);
        SaveStores();
        // Replaces the instances that were just written to, so the comparisons below ask new
        // objects opened on the same paths. It has to follow SaveStores, or the new objects would
        // open files without the drawn values.
        OpenStores();

        Log.Info(json.Json());
        Log.Info("Asserting ...");
        // The pattern fails on null as well as on a value of another type. Either way the run
        // stops here, before the other comparisons and before the deliberate mismatch at the end,
        // so a log without that last line means an aborted run.
        if (json[RecordKey] is not PrimitiveData stored)
        {
            Log.Error(Path_1 + " not contain " + RecordKey);
            return;
        }
        AssertPrimitive(stored, expected);

        AssertKeys("a-int", expected.intValue);
        AssertKeys("a-long", expected.longValue);
        AssertKeys("a-float", expected.floatValue);
        AssertKeys("a-double", expected.doubleValue);
        AssertKeys("a-s-int", expected.sintValue);
        AssertKeys("a-s-long", expected.slongValue);
        AssertKeys("a-s-float", expected.sfloatValue);
        AssertKeys("a-s-double", expected.sdoubleValue);

        var readLong = settings.GetLong("a-long");
        var readInt = settings.GetInt("a-int");
        var readFloat = settings.GetFloat("a-float");
        var readDouble = settings.GetDouble("a-double");
        var readBool = settings.GetBool("a-bool");
        var readSecuredLong = settings.GetSecuredLong("a-s-long");
        var readSecuredInt = settings.GetSecuredInt("a-s-int");
        var readSecuredFloat = settings.GetSecuredFloat("a-s-float");
        var readSecuredDouble = settings.GetSecuredDouble("a-s-double");

        AssertT(readInt, expected.intValue);
        AssertT(readLong, expected.longValue);
        AssertT(readFloat, expected.floatValue);
        AssertT(readDouble, expected.doubleValue);
        AssertT(readBool, expected.boolValue);
        AssertT(readSecuredInt, expected.sintValue);
        AssertT(readSecuredLong, expected.slongValue);
        // Unwrapped first, so T is the bare float or double and Same takes its bare number case;
        // the masked integers above are passed whole and meet their own cases there.
        AssertT(readSecuredFloat.Value, expected.sfloatValue.Value);
        AssertT(readSecuredDouble.Value, expected.sdoubleValue.Value);

        // The check of the check: this line is always logged, so a run that logs nothing else is a pass.
        AssertT(0, 1);
    }

    /// <summary>Whether a value read back is the one written. Bare numbers may come back as a wider kind.</summary>
    internal static bool Same(object? stored, object expected) =>
        (stored, expected) switch
        {
            (SecuredInt a, SecuredInt b) => a.Value == b.Value,
            (SecuredLong a, SecuredLong b) => a.Value == b.Value,
            (SecuredFloat a, SecuredFloat b) => a.Value.Equals(b.Value),
            (SecuredDouble a, SecuredDouble b) => a.Value.Equals(b.Value),
            (IConvertible a, IConvertible b) when IsBareNumber(a) && IsBareNumber(b) => Equals(Convert(a, b), expected),
            _ => Equals(stored, expected),
        };

    /// <summary>
    /// Keeps strings and booleans, which are convertible too, out of the lenient comparison.
    /// Without it a stored text "5" would be converted to 5 and pass for the number 5.
    /// </summary>
    private static bool IsBareNumber(IConvertible value) =>
        value.GetTypeCode() is TypeCode.Int32 or TypeCode.Int64 or TypeCode.Single or TypeCode.Double;

    /// <summary>
    /// Brings the stored number to the expected kind, because Equals on boxed values of different
    /// types is false: a long 7 against an int 7 matches only after the conversion. A float that
    /// came back as a double is narrowed to the same float again.
    /// </summary>
    private static object? Convert(IConvertible stored, IConvertible expected)
    {
        try
        {
            // The System prefix is needed, as the plain name Convert means this method here.
            return System.Convert.ChangeType(stored, expected.GetTypeCode(), CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            // Null never equals the expected number, so a value out of range counts as a
            // difference: a stored long 3000000000 against an int ends here.
            return null;
        }
    }

    private static PrimitiveData Draw()
    {
        var intValue = Rng.Range(int.MinValue, int.MaxValue);
        // The limits are those of an int, so the long values, this one and the masked one below,
        // stay within 32 bits.
        long longValue = Rng.Range(int.MinValue, int.MaxValue);
        // Spreads over negative and positive reals: an Rng.Value of 0.75 gives 0.5 times
        // float.MaxValue.
        var floatValue = RealDraw();
        // Supplies both doubles, each at least 0 and below 1, from a seed that itself comes from
        // Rng.
        var generator = new Random(Rng.Range(int.MinValue, int.MaxValue));
        var doubleValue = generator.NextDouble();
        var boolValue = Rng.Value > 0.5f;
        return new PrimitiveData
        {
            intValue = intValue,
            longValue = longValue,
            floatValue = floatValue,
            doubleValue = doubleValue,
            boolValue = boolValue,
            sintValue = new SecuredInt(Rng.Range(int.MinValue, int.MaxValue)),
            slongValue = new SecuredLong((long)Rng.Range(int.MinValue, int.MaxValue)),
            sfloatValue = new SecuredFloat(RealDraw()),
            sdoubleValue = new SecuredDouble(generator.NextDouble()),
        };
    }

    // Scaled after the draw, so that the span from the lowest to the highest finite real never overflows.
    private static float RealDraw() => (Rng.Value * 2 - 1) * float.MaxValue;

    /// <summary>
    /// Goes field by field because PrimitiveData is a class without its own Equals: comparing the
    /// objects would compare references, and the one read back is a different object.
    /// </summary>
    private static void AssertPrimitive(PrimitiveData stored, PrimitiveData expected)
    {
        Field(nameof(PrimitiveData.intValue), stored.intValue == expected.intValue);
        Field(nameof(PrimitiveData.longValue), stored.longValue == expected.longValue);
        // Equals differs from == only in that NaN equals NaN.
        Field(nameof(PrimitiveData.floatValue), stored.floatValue.Equals(expected.floatValue));
        Field(nameof(PrimitiveData.boolValue), stored.boolValue == expected.boolValue);
        Field(nameof(PrimitiveData.doubleValue), stored.doubleValue.Equals(expected.doubleValue));
        Field(nameof(PrimitiveData.sintValue), Same(stored.sintValue, expected.sintValue));
        Field(nameof(PrimitiveData.slongValue), Same(stored.slongValue, expected.slongValue));
        Field(nameof(PrimitiveData.sfloatValue), Same(stored.sfloatValue, expected.sfloatValue));
        Field(nameof(PrimitiveData.sdoubleValue), Same(stored.sdoubleValue, expected.sdoubleValue));

        // Logs the field's name alone and carries on, so one run names all the fields that differ.
        static void Field(string name, bool same)
        {
            if (!same)
                Log.Error(name);
        }
    }

    /// <summary>
    /// Store is the alias from the top of the file here, not the method of that name. A missing key
    /// gets its own message and returns before the indexer is asked for it.
    /// </summary>
    private static void AssertS(Store store, string key, object expected)
    {
        if (!store.ContainsKey(key))
        {
            Log.Error(store.Path + " not contain " + key);
            return;
        }
        var stored = store[key];
        if (!Same(stored, expected))
        {
            // The type names tell apart values that print alike, such as 5(String) vs 5 (Int32).
            Log.Error(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "{0} {1} : {2}({3}) vs {4} ({5})",
                    store.Path,
                    key,
                    stored,
                    stored?.GetType().Name ?? "null",
                    expected,
                    expected.GetType().Name
                )
            );
        }
    }

    /// <summary>
    /// The message carries the type but no key, so a failure is traced by its kind of number. The
    /// closing call with 0 and 1 logs "System.Int32 0 vs 1".
    /// </summary>
    private static void AssertT<T>(T read, T expected)
    {
        if (!Same(read, expected!))
        {
            Log.Error(
                string.Format(CultureInfo.InvariantCulture, "{0} {1} vs {2}", typeof(T).FullName, read, expected)
            );
        }
    }

    private void OpenStores()
    {
        binary = new BinaryPersistentDataStorage(Path_0, Types);
        json = new JsonPersistentDataStorage(Path_1, Types);
        settings = new SettingsDataStorage(Path_2, Types);
    }

    private void Store(string key, object value)
    {
        binary[key] = value;
        json[key] = value;
        settings[key] = value;
    }

    private void SaveStores()
    {
        binary.Save();
        json.Save();
        settings.Save();
    }

    /// <summary>
    /// Leaves out the settings store, which Save checks through the typed getters.
    /// </summary>
    private void AssertKeys(string key, object expected)
    {
        AssertS(binary, key, expected);
        AssertS(json, key, expected);
    }

    /// <summary>One value of each kind that the stores keep.</summary>
    public sealed class PrimitiveData
    {
        /// <summary>
        /// A field added here also needs a value in Draw and a line in AssertPrimitive; otherwise
        /// it keeps its default and is never compared.
        /// </summary>
        public int intValue;
        public long longValue;
        public float floatValue;
        public double doubleValue;
        public bool boolValue;
        public SecuredInt sintValue;
        public SecuredLong slongValue;
        public SecuredFloat sfloatValue;
        public SecuredDouble sdoubleValue;
    }
}
