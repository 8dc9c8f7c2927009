namespace Game;

/// <summary>Images that show a figure's colour: each keeps its own colour, multiplied by the figure's.</summary>
public sealed class TintedImages
{
    private readonly List<(Image Image, Color Base)> _images = [];

    public TintedImages(IEnumerable<Image?> images)
    {
        foreach (var image in images)
        {
            if (image != null)
                _images.Add((image, image.Color));
        }
    }

    public void Apply(Color tint)
    {
        foreach (var (image, b) in _images)
        {
            if (!image.IsDestroyed)
                image.Color = new Color(b.R * tint.R, b.G * tint.G, b.B * tint.B, b.A * tint.A);
        }
    }
}
