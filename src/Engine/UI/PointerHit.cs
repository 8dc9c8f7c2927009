using System.Numerics;

namespace Engine;

/// <summary>What lies under the pointer: a UI graphic or a world hit area, and the camera it was seen through.</summary>
public readonly record struct PointerHit
{
    /// <summary>The object hit; events go to it and up its parents.</summary>
    public SceneObject Target { get; init; }

    /// <summary>The graphic hit (UI), or null.</summary>
    public UiGraphic? Graphic { get; init; }

    /// <summary>The hit area hit (world), or null.</summary>
    public HitArea? Area { get; init; }

    /// <summary>Null for a screen overlay.</summary>
    public Camera? Camera { get; init; }

    /// <summary>Where the hit lies in the world (UI: on the graphic's plane).</summary>
    public Vector3 WorldPosition { get; init; }

    public bool IsUi => Graphic != null;

    internal int Rank { get; init; }

    internal ulong Group { get; init; }

    internal int Seq { get; init; }

    internal float Distance { get; init; }

    /// <summary>Topmost first: later passes, higher sorting, UI above world, later drawn, nearer.</summary>
    internal static int TopmostFirst(PointerHit a, PointerHit b)
    {
        if (a.Rank != b.Rank)
            return b.Rank.CompareTo(a.Rank);
        if (a.Group != b.Group)
            return b.Group.CompareTo(a.Group);
        if (a.IsUi != b.IsUi)
            return a.IsUi ? -1 : 1;
        if (a.Distance != b.Distance)
            return a.Distance.CompareTo(b.Distance);
        return b.Seq.CompareTo(a.Seq);
    }

    internal static ulong MakeGroup(int layer, int order) => ((ulong)(uint)(layer + 1) << 32) | (uint)(order ^ int.MinValue);
}
