/*
 * Draws icons from an ItemLook and packs many of them into one atlas. Draw lays out a cell and
 * calls Shape, which fits a square box, fills and outlines the path from ShapePath and then lets
 * Detail add the inner marks; Icon goes straight to Shape. Forms are written as fractions of the
 * box, so one description serves different sizes. Where ShapePath and Detail share a position, as
 * with the gem's corners and facets, the two must change together. One Sheet takes looks and hands
 * a callback to the other, which packs cells drawn by whatever it is given.
 */
using SkiaSharp;

namespace Content.Art;

/// <summary>
/// Item and point icons: a shape per kind in its colour, shaded and outlined, with a short word on a plate
/// below when it has one; and sheets of them as atlases, one sprite per name.
/// </summary>
internal static class ItemArt
{
    /// <summary>The side of one icon in a sheet, the size the lists show it at.</summary>
    public const int Cell = 96;

    /// <summary>
    /// Serves as the edge of the shapes and of the words on their plates.
    /// </summary>
    private static readonly SKColor Outline = new(20, 16, 28);

    /// <summary>One icon alone, with no word (a header's or a button's small icon).</summary>
    public static byte[] Icon(ItemLook look, int size) => Picture.Draw(size, size, c => Shape(c, new SKRect(0, 0, size, size), look));

    /// <summary>An atlas of one icon per name, in a square grid of cells.</summary>
    public static byte[] Sheet(ArtFont? font, IReadOnlyList<(string Name, ItemLook Look)> icons, int cell = Cell) =>
        Sheet(icons.Select(i => i.Name).ToList(), cell, (c, rect, i) => Draw(c, font, rect, icons[i].Look));

    /// <summary>An atlas of cells drawn one by one.</summary>
    public static byte[] Sheet(IReadOnlyList<string> names, int cell, Action<SKCanvas, SKRect, int> draw)
    {
        // The code counts on cells[i] belonging to names[i]: the callback gets only the index, and
        // the overload for looks uses it to pick icons[i].
        var (width, height, cells) = AtlasGrid.Lay(names, cell);
        using var bitmap = Picture.Canvas(width, height, c =>
        {
            for (var i = 0; i < cells.Count; i++)
            {
                var r = cells[i].Rect;
                var rect = new SKRect(r.X, r.Y, r.X + cell, r.Y + cell);
                // The clip keeps a drawing from spilling into the neighbouring sprite. Clips can
                // only shrink, so without the restore the next cell's clip would be cut by this
                // one and leave nothing to draw on.
                c.Save();
                c.ClipRect(rect);
                draw(c, rect, i);
                c.Restore();
            }
        });
        // The same cells that placed the drawings are encoded with the picture, so sprites and
        // pixels agree.
        return Atlas.Encode(Picture.Encode(bitmap), cells);
    }

    /// <summary>The icon in the cell: the shape above, the word below (without a font, the shape fills the cell).</summary>
    public static void Draw(SKCanvas c, ArtFont? font, SKRect cell, ItemLook look)
    {
        // Without a font or a word there is no plate, and the shape gets the cell less 6% at each
        // side: 96 leaves about 84.5.
        if (font == null || look.Label.Length == 0)
        {
            Shape(c, SKRect.Inflate(cell, -cell.Width * 0.06f, -cell.Height * 0.06f), look);
            return;
        }
        var h = cell.Height;
        // The side margins are taken from the height too, which suits square cells. In a cell of
        // 96 the shape's area is 76.8 wide and about 73 high.
        Shape(c, new SKRect(cell.Left + h * 0.1f, cell.Top + h * 0.02f, cell.Right - h * 0.1f, cell.Top + h * 0.78f), look);
        // In a cell of 96 the plate spans 67.2 to about 92.2 while the shape's area reaches 74.9,
        // so the plate overlaps it and has to be drawn afterwards. The text is asked for at 0.8 of
        // the plate's height, about 20.
        var plate = new SKRect(cell.Left + h * 0.06f, cell.Bottom - h * 0.3f, cell.Right - h * 0.06f, cell.Bottom - h * 0.04f);
        using (var back = Picture.Fill(new SKColor(16, 14, 24, 220)))
            c.DrawRoundRect(plate, plate.Height / 3f, plate.Height / 3f, back);
        Picture.Text(c, font, look.Label, SKRect.Inflate(plate, -2, 0), plate.Height * 0.8f, SKColors.White, Outline);
    }

    /// <summary>The kind's shape filling the rectangle.</summary>
    public static void Shape(SKCanvas c, SKRect r, ItemLook look)
    {
        var colour = look.Colour;
        // The largest centred square in the rectangle keeps the form undistorted: an area of
        // 76.8×73 gives a side of 73.
        var s = Math.Min(r.Width, r.Height);
        var box = SKRect.Create(r.MidX - s / 2f, r.MidY - s / 2f, s, s);
        using var path = ShapePath(look.Form, box);
        using var fill = Picture.Vertical(box, ArtPalette.Shade(colour, 1.45f), ArtPalette.Shade(colour, 0.7f));
        // The floor of 1.5 takes over below a side of about 33, where 4.5% would give a thinner
        // line; at 96 the edge is 4.32.
        using var edge = Picture.Stroke(Outline, Math.Max(1.5f, s * 0.045f));
        // Half of the edge's width falls inside the path, so the edge goes over the fill, and
        // Detail's marks come last, on top of both.
        c.DrawPath(path, fill);
        c.DrawPath(path, edge);
        Detail(c, look.Form, box, colour);
    }

    // The outer path of each shape in a square box.
    private static SKPath ShapePath(ItemLook.Shape form, SKRect b)
    {
        // The caller owns the returned path and has to dispose it, as Shape does. A form with no
        // case comes back as an empty path, which draws nothing.
        var p = new SKPath();
        float X(float f) => b.Left + b.Width * f;
        float Y(float f) => b.Top + b.Height * f;
        switch (form)
        {
            case ItemLook.Shape.Coin:
            case ItemLook.Shape.Medal:
            case ItemLook.Shape.Disc:
                // Coin, medal and disc share this circle; only Detail tells them apart.
                p.AddCircle(X(0.5f), Y(0.5f), b.Width * 0.42f);
                break;
            case ItemLook.Shape.Gem:
                Straight(p, b, (0.28f, 0.15f), (0.72f, 0.15f), (0.92f, 0.38f), (0.5f, 0.9f), (0.08f, 0.38f));
                break;
            case ItemLook.Shape.SmallGem:
                // Six corners at an equal distance make a hexagon. It starts at the top, as -π/2
                // points up when y grows downward.
                Ring(p, new SKPoint(X(0.5f), Y(0.5f)), 6, _ => b.Width * 0.4f, -MathF.PI / 2f);
                break;
            case ItemLook.Shape.Potion:
                p.MoveTo(X(0.42f), Y(0.08f));
                p.LineTo(X(0.58f), Y(0.08f));
                p.LineTo(X(0.58f), Y(0.34f));
                // This curve and the next mirror each other about 0.5, so a change to the belly
                // has to be made in both.
                p.CubicTo(X(0.95f), Y(0.42f), X(0.92f), Y(0.92f), X(0.5f), Y(0.92f));
                p.CubicTo(X(0.08f), Y(0.92f), X(0.05f), Y(0.42f), X(0.42f), Y(0.34f));
                p.Close();
                break;
            case ItemLook.Shape.Ticket:
                p.AddRoundRect(new SKRect(X(0.06f), Y(0.24f), X(0.94f), Y(0.76f)), b.Width * 0.06f, b.Width * 0.06f);
                // The circles turn against the rectangle, so under the path's default winding rule
                // the half of each that lies inside the ticket cancels its fill and cuts a notch.
                p.AddCircle(X(0.06f), Y(0.5f), b.Width * 0.08f, SKPathDirection.CounterClockwise);
                p.AddCircle(X(0.94f), Y(0.5f), b.Width * 0.08f, SKPathDirection.CounterClockwise);
                break;
            case ItemLook.Shape.Star:
                // The centre sits at 0.53 because a star's lower points reach less far than its
                // top one: the tip ends at 0.07 and the lower points at about 0.90, which leaves
                // similar margins.
                Star(p, new SKPoint(X(0.5f), Y(0.53f)), b.Width * 0.46f, b.Width * 0.2f);
                break;
            case ItemLook.Shape.Drop:
                p.MoveTo(X(0.5f), Y(0.06f));
                p.CubicTo(X(0.62f), Y(0.3f), X(0.88f), Y(0.5f), X(0.88f), Y(0.66f));
                // The controls at 0.9 are not reached; the drop's lowest point is at 0.84.
                p.CubicTo(X(0.88f), Y(0.9f), X(0.12f), Y(0.9f), X(0.12f), Y(0.66f));
                p.CubicTo(X(0.12f), Y(0.5f), X(0.38f), Y(0.3f), X(0.5f), Y(0.06f));
                p.Close();
                break;
            case ItemLook.Shape.Bolt:
                Straight(p, b, (0.6f, 0.04f), (0.18f, 0.56f), (0.46f, 0.56f), (0.36f, 0.96f), (0.84f, 0.4f), (0.55f, 0.4f));
                break;
            case ItemLook.Shape.Key:
                // Ring, shaft and two teeth are separate contours of one path: they fill as one,
                // but the outline is stroked round each.
                p.AddCircle(X(0.3f), Y(0.32f), b.Width * 0.2f);
                p.AddRect(new SKRect(X(0.38f), Y(0.42f), X(0.52f), Y(0.94f)));
                p.AddRect(new SKRect(X(0.52f), Y(0.7f), X(0.7f), Y(0.8f)));
                p.AddRect(new SKRect(X(0.52f), Y(0.84f), X(0.64f), Y(0.94f)));
                break;
            case ItemLook.Shape.Hourglass:
                // Two points at the waist, 0.54 and 0.46, leave a narrow neck instead of letting
                // the halves meet in a single point.
                Straight(p, b, (0.18f, 0.08f), (0.82f, 0.08f), (0.54f, 0.5f), (0.82f, 0.92f), (0.18f, 0.92f), (0.46f, 0.5f));
                break;
            case ItemLook.Shape.Seal:
                // Sixteen corners alternating between 0.45 and 0.37 of the width give the seal
                // eight points.
                Ring(p, new SKPoint(X(0.5f), Y(0.5f)), 16, i => b.Width * (i % 2 == 0 ? 0.45f : 0.37f), 0f);
                break;
            case ItemLook.Shape.Scroll:
                p.AddRoundRect(new SKRect(X(0.14f), Y(0.16f), X(0.86f), Y(0.84f)), b.Width * 0.04f, b.Width * 0.04f);
                // The rolls overlap the ends of the sheet and, as contours of their own, are
                // outlined across it.
                p.AddRoundRect(new SKRect(X(0.08f), Y(0.1f), X(0.92f), Y(0.22f)), b.Width * 0.05f, b.Width * 0.05f);
                p.AddRoundRect(new SKRect(X(0.08f), Y(0.78f), X(0.92f), Y(0.9f)), b.Width * 0.05f, b.Width * 0.05f);
                break;
            case ItemLook.Shape.Book:
                p.AddRoundRect(new SKRect(X(0.16f), Y(0.1f), X(0.84f), Y(0.9f)), b.Width * 0.05f, b.Width * 0.05f);
                break;
            case ItemLook.Shape.Bag:
                p.MoveTo(X(0.38f), Y(0.14f));
                p.LineTo(X(0.62f), Y(0.14f));
                p.LineTo(X(0.56f), Y(0.3f));
                p.CubicTo(X(0.98f), Y(0.42f), X(0.94f), Y(0.92f), X(0.5f), Y(0.92f));
                p.CubicTo(X(0.06f), Y(0.92f), X(0.02f), Y(0.42f), X(0.44f), Y(0.3f));
                p.Close();
                break;
            case ItemLook.Shape.Person:
                p.AddCircle(X(0.5f), Y(0.28f), b.Width * 0.17f);
                p.AddRoundRect(new SKRect(X(0.2f), Y(0.5f), X(0.8f), Y(0.94f)), b.Width * 0.2f, b.Width * 0.2f);
                break;
            case ItemLook.Shape.Sword:
                // The thirteen points run clockwise from the tip and are mirrored about 0.5, so a
                // change on one side needs its twin on the other.
                Straight(p, b, (0.5f, 0.04f), (0.58f, 0.16f), (0.58f, 0.66f), (0.76f, 0.66f), (0.76f, 0.74f), (0.56f, 0.74f), (0.56f, 0.96f), (0.44f, 0.96f), (0.44f, 0.74f), (0.24f, 0.74f), (0.24f, 0.66f), (0.42f, 0.66f), (0.42f, 0.16f));
                break;
            case ItemLook.Shape.Shield:
                p.MoveTo(X(0.12f), Y(0.12f));
                p.LineTo(X(0.88f), Y(0.12f));
                p.LineTo(X(0.88f), Y(0.48f));
                p.QuadTo(X(0.88f), Y(0.86f), X(0.5f), Y(0.96f));
                p.QuadTo(X(0.12f), Y(0.86f), X(0.12f), Y(0.48f));
                p.Close();
                break;
            case ItemLook.Shape.Heart:
                p.MoveTo(X(0.5f), Y(0.92f));
                // Control points at -0.1 and 1.1 lie outside the box but only pull the curves; the
                // heart stays between about 0.15 and 0.85.
                p.CubicTo(X(-0.1f), Y(0.5f), X(0.2f), Y(0.0f), X(0.5f), Y(0.3f));
                p.CubicTo(X(0.8f), Y(0.0f), X(1.1f), Y(0.5f), X(0.5f), Y(0.92f));
                p.Close();
                break;
            case ItemLook.Shape.Fist:
                p.AddRoundRect(new SKRect(X(0.16f), Y(0.24f), X(0.84f), Y(0.78f)), b.Width * 0.16f, b.Width * 0.16f);
                p.AddRoundRect(new SKRect(X(0.3f), Y(0.7f), X(0.7f), Y(0.94f)), b.Width * 0.06f, b.Width * 0.06f);
                break;
            case ItemLook.Shape.Flag:
                p.AddRect(new SKRect(X(0.18f), Y(0.08f), X(0.26f), Y(0.94f)));
                // Straight starts a contour of its own, so the pennant can follow the pole in the
                // same path. Its edge at 0.26 is the pole's right side.
                Straight(p, b, (0.26f, 0.1f), (0.9f, 0.3f), (0.26f, 0.52f));
                break;
        }
        return p;
    }

    // A closed outline of straight edges through the points, given as fractions of the box.
    private static void Straight(SKPath p, SKRect b, params (float X, float Y)[] points)
    {
        // Needs at least one point, as the first is read directly. The closed contour is added to
        // p, and those already there stay.
        p.MoveTo(b.Left + b.Width * points[0].X, b.Top + b.Height * points[0].Y);
        foreach (var (x, y) in points.Skip(1))
            p.LineTo(b.Left + b.Width * x, b.Top + b.Height * y);
        p.Close();
    }

    // Marks inside the shape: a coin's rim and sign, a gem's facets, a medal's ribbon star, a potion's shine.
    private static void Detail(SKCanvas c, ItemLook.Shape form, SKRect b, Color colour)
    {
        float X(float f) => b.Left + b.Width * f;
        float Y(float f) => b.Top + b.Height * f;
        // Translucent white serves for shine, the item's colour darkened for engraved marks. The
        // floor of 1.2 holds below a side of about 34 for the light stroke and 30 for the dark
        // one. A form without a case keeps only its fill and edge.
        using var light = Picture.Stroke(new SKColor(255, 255, 255, 170), Math.Max(1.2f, b.Width * 0.035f));
        using var dark = Picture.Stroke(ArtPalette.Shade(colour, 0.45f), Math.Max(1.2f, b.Width * 0.04f));
        switch (form)
        {
            case ItemLook.Shape.Coin:
                c.DrawCircle(X(0.5f), Y(0.5f), b.Width * 0.32f, dark);
                c.DrawLine(X(0.5f), Y(0.3f), X(0.5f), Y(0.7f), dark);
                break;
            case ItemLook.Shape.Medal:
                using (var star = new SKPath())
                {
                    Star(star, new SKPoint(X(0.5f), Y(0.52f)), b.Width * 0.26f, b.Width * 0.11f);
                    using var fill = Picture.Fill(ArtPalette.Shade(colour, 0.55f));
                    c.DrawPath(star, fill);
                }
                break;
            case ItemLook.Shape.Gem:
                // This line joins the gem's two side corners at 0.38, and the facets drawn from it
                // meet at 0.88, just above the tip at 0.9.
                c.DrawLine(X(0.08f), Y(0.38f), X(0.92f), Y(0.38f), light);
                c.DrawLine(X(0.36f), Y(0.38f), X(0.5f), Y(0.88f), light);
                c.DrawLine(X(0.64f), Y(0.38f), X(0.5f), Y(0.88f), light);
                break;
            case ItemLook.Shape.SmallGem:
                c.DrawCircle(X(0.5f), Y(0.5f), b.Width * 0.16f, light);
                break;
            case ItemLook.Shape.Potion:
            case ItemLook.Shape.Drop:
            case ItemLook.Shape.Bag:
                // Angles run clockwise from the right, so 150° to 230° is the left side of the
                // oval: an open curve of shine on the left of the belly.
                c.DrawArc(new SKRect(X(0.26f), Y(0.46f), X(0.56f), Y(0.8f)), 150, 80, false, light);
                break;
            case ItemLook.Shape.Ticket:
                // The dash effect belongs to the paint, so this line can't share the dark stroke.
                // In a box of 96 the dashes are 4.8 long with gaps of 3.84.
                using (var dash = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(1f, b.Width * 0.025f), Color = ArtPalette.Shade(colour, 0.45f), PathEffect = SKPathEffect.CreateDash([b.Width * 0.05f, b.Width * 0.04f], 0) })
                    c.DrawLine(X(0.7f), Y(0.28f), X(0.7f), Y(0.72f), dash);
                break;
            case ItemLook.Shape.Book:
                c.DrawLine(X(0.28f), Y(0.1f), X(0.28f), Y(0.9f), dark);
                break;
            case ItemLook.Shape.Hourglass:
                // The sand's top edge at 0.74 runs from 0.3 to 0.7, just as wide as the glass is
                // at that height.
                using (var sand = Picture.Fill(ArtPalette.Shade(colour, 0.5f)))
                    c.DrawRect(new SKRect(X(0.3f), Y(0.74f), X(0.7f), Y(0.88f)), sand);
                break;
        }
    }

    /// <summary>A five-pointed star, its top point up.</summary>
    public static void Star(SKPath p, SKPoint centre, float outer, float inner) =>
        Ring(p, centre, 10, i => i % 2 == 0 ? outer : inner, -MathF.PI / 2f);

    /// <summary>A closed polygon of evenly turned corners round the centre, each at its own distance.</summary>
    private static void Ring(SKPath p, SKPoint centre, int corners, Func<int, float> radius, float start)
    {
        for (var i = 0; i < corners; i++)
        {
            // Angles grow clockwise on the screen. With 10 corners each step is 36°, so a star's
            // even corners are its tips and the odd ones the notches between.
            var a = start + 2f * MathF.PI * i / corners;
            // The radius function is called twice for a corner, so it has to give the same answer
            // for the same index.
            var pt = new SKPoint(centre.X + radius(i) * MathF.Cos(a), centre.Y + radius(i) * MathF.Sin(a));
            if (i == 0)
                p.MoveTo(pt);
            else
                p.LineTo(pt);
        }
        p.Close();
    }
}
