namespace Ringshot.Engine;

/// <summary>
/// The members that a system visits each frame, in the order they joined. It may change while it is walked: a member
/// that leaves is skipped, and one that joins waits for the next walk. Walking allocates nothing.
/// </summary>
public sealed class ActiveSet<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slotOf.Count;

    public void Add(T member)
    {
        // A set that nothing walks, such as the meshes of a run without a window, must not grow without end.
        if (_slots.Count > 2 * Count + 16)
            CloseGaps();
        if (_slotOf.TryAdd(member, _slots.Count))
            _slots.Add(member);
    }

    public void Remove(T member)
    {
        if (_slotOf.Remove(member, out int slot))
            _slots[slot] = null;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (_walks > 0 || _slots.Count == Count)
            return;
        int kept = _slots.IndexOf(null);
        for (int slot = kept + 1; slot < _slots.Count; slot++)
        {
            if (_slots[slot] is not { } member)
                continue;
            _slotOf[member] = kept;
            _slots[kept++] = member;
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
    }

    public struct Enumerator(ActiveSet<T> set) : IDisposable
    {
        private readonly int _end = set._slots.Count;
        private int _slot = -1;

        public readonly T Current => set._slots[_slot]!;

        public bool MoveNext()
        {
            while (++_slot < _end)
            {
                if (set._slots[_slot] is not null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose() => set._walks--;
    }
}
