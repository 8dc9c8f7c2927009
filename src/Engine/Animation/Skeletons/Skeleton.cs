namespace Engine;

/// <summary>
/// One posed instance of <see cref="SkeletonData"/>: bones with world transforms, slots and the
/// current draw order. <see cref="ScaleX"/> below 0 flips it horizontally.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Slot[] _slots;
    private readonly Slot[] _drawOrder;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        _bones = new Bone[data.Bones.Count];
        for (var i = 0; i < _bones.Length; i++)
        {
            var b = data.Bones[i];
            _bones[i] = new Bone(b, b.Parent >= 0 ? _bones[b.Parent] : null);
        }
        _slots = new Slot[data.Slots.Count];
        for (var i = 0; i < _slots.Length; i++)
            _slots[i] = new Slot(data.Slots[i], _bones[data.Slots[i].Bone], this);
        _drawOrder = [.. _slots];
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }

    /// <summary>Bones parent-first, as in the data.</summary>
    public IReadOnlyList<Bone> Bones => _bones;

    public IReadOnlyList<Slot> Slots => _slots;

    /// <summary>Slots back to front, as the last draw-order key (or the setup) put them.</summary>
    public IReadOnlyList<Slot> DrawOrder => _drawOrder;

    public float ScaleX { get; set; } = 1f;

    public float ScaleY { get; set; } = 1f;

    public Bone? FindBone(string name) => Array.Find(_bones, b => string.Equals(b.Name, name, StringComparison.Ordinal));

    public Slot? FindSlot(string name) => Array.Find(_slots, s => string.Equals(s.Name, name, StringComparison.Ordinal));

    public void SetToSetupPose()
    {
        foreach (var b in _bones)
            b.SetToSetupPose();
        foreach (var s in _slots)
            s.SetToSetupPose();
        ResetDrawOrder();
    }

    /// <summary>Computes every bone's world transform, parents before children.</summary>
    public void UpdateWorldTransform()
    {
        foreach (var b in _bones)
            b.UpdateWorldTransform(ScaleX, ScaleY);
    }

    internal void ResetDrawOrder() => _slots.CopyTo(_drawOrder, 0);

    internal void SetDrawOrder(int[] order)
    {
        for (var i = 0; i < order.Length; i++)
            _drawOrder[i] = _slots[order[i]];
    }
}
