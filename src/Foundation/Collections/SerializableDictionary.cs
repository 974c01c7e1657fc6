using System.Collections;

namespace Halvex;

/// <summary>
/// A chained hash map whose whole table is plain arrays and counters, so that whoever stores the object that holds it
/// keeps the table as it is, and a restored map answers at once without rehashing. Keys must therefore hash the same
/// way in every run: numbers, enumeration values and texts do.
/// </summary>
[Serializable]
public partial class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue>
    where TKey : notnull
{
    private const int SignBitClear = int.MaxValue;

    // The slot of the first entry of each bucket's chain, -1 for an empty bucket.
    private int[] _Buckets = [];

    // A slot's key hash without its sign bit; -1 marks a freed slot.
    private int[] _HashCodes = [];

    // The next slot of the same chain, or for a freed slot the next freed one; -1 ends either.
    private int[] _Next = [];

    // Slots taken so far, freed ones included.
    private int _Count;

    private int _Version;
    private int _FreeList;
    private int _FreeCount;
    private TKey[] _Keys = [];
    private TValue[] _Values = [];

    [NonSerialized]
    private IEqualityComparer<TKey>? _Comparer;

    public SerializableDictionary()
        : this(0, null) { }

    public SerializableDictionary(int capacity)
        : this(capacity, null) { }

    public SerializableDictionary(IEqualityComparer<TKey>? comparer)
        : this(0, comparer) { }

    public SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        Initialize(capacity);
        _Comparer = comparer ?? EqualityComparer<TKey>.Default;
    }

    public SerializableDictionary(IDictionary<TKey, TValue> dictionary)
        : this(dictionary, null) { }

    public SerializableDictionary(IDictionary<TKey, TValue> dictionary, IEqualityComparer<TKey>? comparer)
        : this(dictionary?.Count ?? throw new ArgumentNullException(nameof(dictionary)), comparer)
    {
        foreach (var pair in dictionary)
            Add(pair.Key, pair.Value);
    }

    public virtual TValue this[TKey key]
    {
        get => FindIndex(key) is >= 0 and var index ? _Values[index] : throw new KeyNotFoundException(key.ToString());
        set => Insert(key, value, add: false);
    }

    /// <summary>The key's value, or the default given when the key is absent.</summary>
    public TValue this[TKey key, TValue defaultValue] =>
        FindIndex(key) is >= 0 and var index ? _Values[index] : defaultValue;

    /// <summary>A new array of the keys in use, in slot order.</summary>
    public virtual ICollection<TKey> Keys => InUse(_Keys);

    /// <summary>A new array of the values in use, in slot order.</summary>
    public virtual ICollection<TValue> Values => InUse(_Values);

    public virtual int Count => _Count - _FreeCount;

    public virtual bool IsReadOnly => false;

    public virtual bool ContainsKey(TKey key) => FindIndex(key) >= 0;

    public virtual void Add(TKey key, TValue value) => Insert(key, value, add: true);

    public virtual bool Remove(TKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_Buckets.Length == 0)
            return false;
        var hash = HashOf(key);
        var bucket = hash % _Buckets.Length;
        for (int slot = _Buckets[bucket], previous = -1; slot >= 0; previous = slot, slot = _Next[slot])
        {
            if (_HashCodes[slot] != hash || !Comparer.Equals(_Keys[slot], key))
                continue;
            if (previous < 0)
                _Buckets[bucket] = _Next[slot];
            else
                _Next[previous] = _Next[slot];
            _HashCodes[slot] = -1;
            _Next[slot] = _FreeList;
            _Keys[slot] = default!;
            _Values[slot] = default!;
            _FreeList = slot;
            _FreeCount++;
            _Version++;
            return true;
        }
        return false;
    }

    public virtual bool TryGetValue(TKey key, out TValue value)
    {
        var index = FindIndex(key);
        value = index >= 0 ? _Values[index] : default!;
        return index >= 0;
    }

    public virtual void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public virtual void Clear()
    {
        if (_Count <= 0)
            return;
        Array.Fill(_Buckets, -1);
        Array.Clear(_Keys, 0, _Count);
        Array.Clear(_Values, 0, _Count);
        Array.Clear(_HashCodes, 0, _Count);
        Array.Clear(_Next, 0, _Count);
        _FreeList = -1;
        _FreeCount = 0;
        _Count = 0;
        _Version++;
    }

    public virtual bool Contains(KeyValuePair<TKey, TValue> item) =>
        FindIndex(item.Key) is >= 0 and var index
        && EqualityComparer<TValue>.Default.Equals(_Values[index], item.Value);

    public virtual void CopyTo(KeyValuePair<TKey, TValue>[] array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (index < 0 || index > array.Length)
            throw new ArgumentOutOfRangeException($"index = {index} array.Length = {array.Length}");
        if (array.Length - index < Count)
            throw new ArgumentException(
                $"The number of elements in the dictionary ({Count}) is greater than the available space from index to the end of the destination array {array.Length}."
            );
        for (var slot = 0; slot < _Count; slot++)
        {
            if (_HashCodes[slot] >= 0)
                array[index++] = new(_Keys[slot], _Values[slot]);
        }
    }

    /// <summary>Takes the pair's key away, whatever its value.</summary>
    public virtual bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public bool ContainsValue(TValue value)
    {
        for (var slot = 0; slot < _Count; slot++)
        {
            if (_HashCodes[slot] >= 0 && EqualityComparer<TValue>.Default.Equals(_Values[slot], value))
                return true;
        }
        return false;
    }

    public Enumerator GetEnumerator() => new(this);

    /// <summary>A map of the base library with every pair, in this one's order.</summary>
    public Dictionary<TKey, TValue> AsDictionary()
    {
        var copy = new Dictionary<TKey, TValue>(Count);
        foreach (var pair in this)
            copy.Add(pair.Key, pair.Value);
        return copy;
    }

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The slot of the key, or -1.</summary>
    public int FindIndex(TKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_Buckets.Length == 0)
            return -1;
        var hash = HashOf(key);
        for (var slot = _Buckets[hash % _Buckets.Length]; slot >= 0; slot = _Next[slot])
        {
            if (_HashCodes[slot] == hash && Comparer.Equals(_Keys[slot], key))
                return slot;
        }
        return -1;
    }

    protected void Insert(TKey key, TValue value, bool add)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_Buckets.Length == 0)
            Initialize(0);
        var hash = HashOf(key);
        var bucket = hash % _Buckets.Length;
        for (var slot = _Buckets[bucket]; slot >= 0; slot = _Next[slot])
        {
            if (_HashCodes[slot] != hash || !Comparer.Equals(_Keys[slot], key))
                continue;
            if (add)
                throw new ArgumentException("Key already exists: " + key);
            _Values[slot] = value;
            _Version++;
            return;
        }

        int free;
        // The slot freed last is taken first.
        if (_FreeCount > 0)
        {
            free = _FreeList;
            _FreeList = _Next[free];
            _FreeCount--;
        }
        else
        {
            if (_Count == _Keys.Length)
            {
                Resize();
                bucket = hash % _Buckets.Length;
            }
            free = _Count++;
        }
        _HashCodes[free] = hash;
        _Next[free] = _Buckets[bucket];
        _Keys[free] = key;
        _Values[free] = value;
        _Buckets[bucket] = free;
        _Version++;
    }

    protected void Initialize(int capacity)
    {
        var size = PrimeHelper.GetPrime(capacity);
        _Buckets = new int[size];
        Array.Fill(_Buckets, -1);
        _HashCodes = new int[size];
        _Next = new int[size];
        _Keys = new TKey[size];
        _Values = new TValue[size];
        _FreeList = -1;
    }

    protected void Resize() => Resize(PrimeHelper.ExpandPrime(_Count), forceNewHashCodes: false);

    protected void Resize(int newSize, bool forceNewHashCodes)
    {
        var buckets = new int[newSize];
        Array.Fill(buckets, -1);
        var keys = new TKey[newSize];
        var values = new TValue[newSize];
        var hashCodes = new int[newSize];
        var next = new int[newSize];
        Array.Copy(_Keys, keys, _Count);
        Array.Copy(_Values, values, _Count);
        Array.Copy(_HashCodes, hashCodes, _Count);
        Array.Copy(_Next, next, _Count);
        if (forceNewHashCodes)
        {
            for (var slot = 0; slot < _Count; slot++)
            {
                if (hashCodes[slot] != -1)
                    hashCodes[slot] = HashOf(keys[slot]);
            }
        }
        // Growth only comes when no slot is free, so every slot copied is in use.
        for (var slot = 0; slot < _Count; slot++)
        {
            var bucket = hashCodes[slot] % newSize;
            next[slot] = buckets[bucket];
            buckets[bucket] = slot;
        }
        (_Buckets, _Keys, _Values, _HashCodes, _Next) = (buckets, keys, values, hashCodes, next);
    }

    // The comparer is not stored, so a restored map takes the key type's default.
    private IEqualityComparer<TKey> Comparer => _Comparer ??= EqualityComparer<TKey>.Default;

    private int HashOf(TKey key) => Comparer.GetHashCode(key) & SignBitClear;

    private T[] InUse<T>(T[] slots)
    {
        var found = new T[Count];
        for (int slot = 0, taken = 0; slot < _Count; slot++)
        {
            if (_HashCodes[slot] >= 0)
                found[taken++] = slots[slot];
        }
        return found;
    }
}
