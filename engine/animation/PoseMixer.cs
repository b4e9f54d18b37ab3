namespace Engine.Animation;

/// <summary>
/// Mixes weighted clips and writes the result to one tree. Whatever weight a channel lacks goes to its rest value.
/// </summary>
internal sealed class PoseMixer
{
    private readonly ClipSet _clips;
    private readonly Slot[] _slots;

    public PoseMixer(ClipSet clips, Transform root, Action<string> warn)
    {
        _clips = clips;
        _slots = Array.ConvertAll(clips.Channels, channel =>
        {
            var target = channel.Path == "" ? root : root.Find(channel.Path);
            var binding = target is null ? null : channel.Property.Bind(target.SceneObject);
            if (binding is null)
                warn($"{root.Name} has nothing to animate at \"{channel.Path}\".");

            var rest = binding?.Rest ?? Vector4.Zero;
            var isRotation = channel.Property == AnimatedProperty.Rotation;
            return new Slot { Write = binding?.Write, IsRotation = isRotation, Rest = rest, Shown = rest };
        });
    }

    /// <summary>Remembers the pose last written, for <see cref="AddHeld"/>.</summary>
    public void Hold()
    {
        foreach (ref var slot in _slots.AsSpan())
            slot.Held = slot.Shown;
    }

    public void AddHeld(float weight)
    {
        foreach (ref var slot in _slots.AsSpan())
            slot.Add(slot.Held, weight);
    }

    public void Add(AnimationClip clip, float normalizedTime, float weight)
    {
        if (weight <= 0)
            return;

        var slots = _clips.SlotsOf(clip);
        var time = clip.Wrap(normalizedTime);
        for (var i = 0; i < slots.Length; i++)
            _slots[slots[i]].Add(clip.Tracks[i].At(time), weight);
    }

    /// <summary>Writes what has been added since the last call.</summary>
    public void Apply()
    {
        foreach (ref var slot in _slots.AsSpan())
        {
            if (slot.Weight < 1)
                slot.Add(slot.Rest, 1 - slot.Weight);

            slot.Shown = slot.Sum / slot.Weight;
            (slot.Sum, slot.Weight) = (Vector4.Zero, 0);
            slot.Write?.Invoke(slot.Shown);
        }
    }

    private struct Slot
    {
        public Action<Vector4>? Write;
        public bool IsRotation;
        public Vector4 Rest, Shown, Held, Sum;
        public float Weight;

        public void Add(Vector4 value, float weight)
        {
            // A quaternion and its negation are one rotation; only the nearer of the two mixes by the short way.
            Sum += value * (IsRotation && Vector4.Dot(Sum, value) < 0 ? -weight : weight);
            Weight += weight;
        }
    }
}
