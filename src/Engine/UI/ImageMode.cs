namespace Engine;

public enum ImageMode
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,
    /// <summary>Nine-sliced by the sprite's borders: corners keep their size.</summary>
    Sliced,
    /// <summary>Only <see cref="Image.FillAmount"/> of the rectangle is drawn, cut along <see cref="Image.FillDirection"/>.</summary>
    Filled,
}

public enum FillDirection
{
    Horizontal,
    Vertical,
}
