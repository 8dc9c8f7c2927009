using System.Numerics;

namespace Engine;

/// <summary>What is being drawn at the moment: which camera, how points project, and a canvas's sorting, clip and alpha.</summary>
internal struct DrawPass
{
    /// <summary>Place of the pass in the frame: cameras by depth, then screen overlays.</summary>
    public int Rank;

    public Camera? Camera;

    public bool HasProjection;

    /// <summary>World to homogeneous pixels (divide x and y by w).</summary>
    public Matrix4x4 WorldToScreen;

    /// <summary>Inside a canvas, commands take the canvas's sorting instead of their own.</summary>
    public bool InCanvas;

    public int CanvasLayer;

    public int CanvasOrder;

    public Rect? Clip;

    public float Alpha;

    /// <summary>Distance of the drawable from the camera; farther ones draw first within a sorting order.</summary>
    public float Depth;
}
