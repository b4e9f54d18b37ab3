namespace Engine;

/// <summary>An ordered set whose members may join and leave while it is being walked. Walking allocates nothing.</summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _indices = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _indices.Count;

    public void Add(T member)
    {
        if (_indices.TryAdd(member, _slots.Count))
            _slots.Add(member);
    }

    public void Remove(T member)
    {
        if (_indices.Remove(member, out var index))
            _slots[index] = null;
    }

    /// <summary>Runs an action on every member; a member's fault is reported and the walk goes on.</summary>
    public void Run(Action<T> action)
    {
        foreach (var member in this)
            Faults.Guard(member, action);
    }

    /// <summary>Walks the members that are present now and have not left when their turn comes.</summary>
    public Enumerator GetEnumerator()
    {
        if (_walks++ == 0 && _slots.Count > Count + Count / 4)
            CloseGaps();
        return new(this);
    }

    private void CloseGaps()
    {
        _slots.RemoveAll(static member => member is null);
        for (var i = 0; i < _slots.Count; i++)
            _indices[_slots[i]!] = i;
    }

    /// <summary>One walk over a roster.</summary>
    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        private readonly int _end = roster._slots.Count;
        private int _index = -1;

        public readonly T Current => roster._slots[_index]!;

        public bool MoveNext()
        {
            while (++_index < _end)
            {
                if (roster._slots[_index] is not null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose() => roster._walks--;
    }
}
