/*
 * Walks the map's slot arrays in place rather than copying them. The constructor notes the map's
 * version, and MoveNext and Reset compare it with the current one before they touch the position.
 * MoveNext then passes over freed slots, whose hash is -1, and stores the next pair for Current to
 * return.
 */
using System.Collections;

namespace Halvex;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>Walks the slots in order. Any change to the map makes its next step fail.</summary>
    public struct Enumerator : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private readonly SerializableDictionary<TKey, TValue> _Dictionary;
        private readonly int _Version;
        /// <summary>
        /// The next slot to look at, so already one past the slot that Current came from.
        /// </summary>
        private int _Index;
        private KeyValuePair<TKey, TValue> _Current;

        internal Enumerator(SerializableDictionary<TKey, TValue> dictionary)
        {
            _Dictionary = dictionary;
            _Version = dictionary._Version;
        }

        public readonly KeyValuePair<TKey, TValue> Current => _Current;

        readonly object IEnumerator.Current => _Current;

        public bool MoveNext()
        {
            CheckVersion();
            // With three slots taken and slot 1 freed, the calls give slots 0 and 2, then false.
            while (_Index < _Dictionary._Count)
            {
                var slot = _Index++;
                if (_Dictionary._HashCodes[slot] >= 0)
                {
                    _Current = new(_Dictionary._Keys[slot], _Dictionary._Values[slot]);
                    return true;
                }
            }
            // Past the end, so further calls keep returning false until Reset.
            _Index = _Dictionary._Count + 1;
            _Current = default;
            return false;
        }

        public void Reset()
        {
            CheckVersion();
            _Index = 0;
            _Current = default;
        }

        /// <summary>Holds nothing to let go of.</summary>
        public readonly void Dispose() { }

        private readonly void CheckVersion()
        {
            if (_Version != _Dictionary._Version)
                throw new InvalidOperationException(
                    $"Enumerator version {_Version} != Dictionary version {_Dictionary._Version}"
                );
        }
    }
}
