/*
 * Draws unit pictures with Skia from a UnitLook. Icon and Portrait hand a drawing callback to
 * Picture.Draw and return its bytes, while Small paints into one cell of a canvas the caller owns.
 * The three go from back to front: ground, figure, then the labels, so the later layers cover the
 * earlier ones. Figure does the same within itself, calling Weapon first and Shield last, and
 * sizes its parts as fractions of its area's height, which lets one drawing serve all three
 * pictures. Colours come from shades of the element's colour, and the Enemy flag changes shades
 * and adds horns.
 */
using SkiaSharp;

namespace Content.Art;

/// <summary>
/// A unit's face and standing picture: its type's colour behind a silhouette of its class holding its weapon,
/// its name on a plate, its type's word in a badge; foes wear horns and a darker ground.
/// </summary>
internal static class UnitArt
{
    /// <summary>
    /// The offsets in Icon and Portrait, such as margins, badge centres and text sizes, are
    /// absolute numbers chosen for these dimensions. Changing a size here moves the parts anchored
    /// to the right and bottom edges but does not scale the badge, the plates or the text.
    /// </summary>
    public const int IconSize = 128;
    public const int PortraitWidth = 256;
    public const int PortraitHeight = 384;

    /// <summary>
    /// Alpha 215 of 255 is about 84% opaque, so the ground and the figure's feet show faintly
    /// through a plate.
    /// </summary>
    private static readonly SKColor Plate = new(16, 14, 24, 215);
    private static readonly SKColor Edge = new(10, 10, 16);

    /// <summary>The square face the lists, the party and the battle's icons show.</summary>
    public static byte[] Icon(ArtFont font, UnitLook look) => Picture.Draw(IconSize, IconSize, c =>
    {
        // Figure gets the box 14..114 by 6..106, so its height is 100 and a fraction such as 0.12
        // of it is 12 pixels. The nameplate starts at y 94 and covers the lowest 12 pixels of the
        // figure, which is why it has to be drawn after it.
        var all = new SKRect(0, 0, IconSize, IconSize);
        Ground(c, all, look);
        Figure(c, new SKRect(14, 6, IconSize - 14, IconSize - 22), look);
        Badge(c, font, look, new SKPoint(22, 22), 15);
        Nameplate(c, font, look.Name, new SKRect(6, IconSize - 34, IconSize - 6, IconSize - 8), 19);
    });

    /// <summary>The tall picture the unit screens, the home and the special move's cut-in show.</summary>
    public static byte[] Portrait(ArtFont font, UnitLook look) => Picture.Draw(PortraitWidth, PortraitHeight, c =>
    {
        // The figure's box is 20..236 by 40..324, so its height is 284. The 40 pixels above it
        // take what rises past the box: a spear tip goes about 11 pixels over the top and a
        // jammer's hat about 20.
        var all = new SKRect(0, 0, PortraitWidth, PortraitHeight);
        Ground(c, all, look);
        Figure(c, new SKRect(20, 40, PortraitWidth - 20, PortraitHeight - 60), look);
        Badge(c, font, look, new SKPoint(36, 36), 24);
        // The class tag shares its rectangle with the text below. It comes after Figure because a
        // spear tip, near x 202 and y 29, falls inside it and would otherwise cross the label.
        using (var tag = Picture.Fill(Plate))
            c.DrawRoundRect(new SKRect(PortraitWidth - 128, 18, PortraitWidth - 12, 54), 10, 10, tag);
        Picture.Text(c, font, look.ClassLabel, new SKRect(PortraitWidth - 128, 18, PortraitWidth - 12, 54), 22, SKColors.White, Edge);
        Nameplate(c, font, look.Name, new SKRect(10, PortraitHeight - 58, PortraitWidth - 10, PortraitHeight - 12), 30);
    });

    /// <summary>The silhouette alone on a clear ground, for the sheet of small pawn and summon sprites.</summary>
    public static void Small(SKCanvas c, ArtFont font, SKRect cell, UnitLook look)
    {
        // The cell gets a rounded tile in the element's colours, inset by 2 so that neighbouring
        // tiles keep a gap of 4. Unlike Ground, these shades are the same for friend and foe; only
        // the figure's colours and horns tell them apart here.
        using (var ground = Picture.Vertical(cell, ArtPalette.Shade(ArtPalette.Element(look.Element), 1.35f), ArtPalette.Shade(ArtPalette.Element(look.Element), 0.7f)))
            c.DrawRoundRect(SKRect.Inflate(cell, -2, -2), 8, 8, ground);
        // The figure ends 14 above the cell's bottom and the plate starts 20 above it, so the
        // plate hides the last 6 of the legs. Nothing clips the drawing to the cell.
        Figure(c, new SKRect(cell.Left + 8, cell.Top + 2, cell.Right - 8, cell.Bottom - 14), look);
        Nameplate(c, font, look.Name, new SKRect(cell.Left + 3, cell.Bottom - 20, cell.Right - 3, cell.Bottom - 3), 13);
    }

    private static void Ground(SKCanvas c, SKRect all, UnitLook look)
    {
        var element = ArtPalette.Element(look.Element);
        // Factors for the shade at the top and at the bottom of the gradient. The foe's pair is
        // lower at both ends, which gives the darker ground.
        var (top, bottom) = look.Enemy ? (0.75f, 0.32f) : (1.45f, 0.72f);
        using (var ground = Picture.Vertical(all, ArtPalette.Shade(element, top), ArtPalette.Shade(element, bottom)))
            c.DrawRect(all, ground);
        // A light ring behind the head, so the silhouette stands out.
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(all.MidX, all.Top + all.Height * 0.38f), all.Width * 0.5f,
                [new SKColor(255, 255, 255, (byte)(look.Enemy ? 70 : 150)), SKColors.Transparent], SKShaderTileMode.Clamp),
        };
        // The glow is painted over the whole area, not just a circle: past its radius of half the
        // width, Clamp repeats the last colour, which is transparent, so the corners keep the
        // plain ground. In the portrait the centre is (128, 146) and the radius 128.
        c.DrawRect(all, glow);
    }

    /// <summary>The type's word in a disc of its colour.</summary>
    private static void Badge(SKCanvas c, ArtFont font, UnitLook look, SKPoint centre, float radius)
    {
        using (var disc = Picture.Fill(ArtPalette.Shade(ArtPalette.Element(look.Element), 0.45f)))
            c.DrawCircle(centre, radius, disc);
        // A stroke is centred on its path, so half the ring lies outside the radius. For the
        // icon's radius of 15 the ring is 2.4 wide and reaches 16.2 from the centre, which still
        // fits the 22 left to the picture's edge.
        using (var ring = Picture.Stroke(SKColors.White, radius * 0.16f))
            c.DrawCircle(centre, radius, ring);
        Picture.Text(c, font, look.ElementLabel, new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), radius * 1.15f, SKColors.White, Edge);
    }

    private static void Nameplate(SKCanvas c, ArtFont font, string name, SKRect box, float size)
    {
        using (var plate = Picture.Fill(Plate))
            c.DrawRoundRect(box, box.Height / 3f, box.Height / 3f, plate);
        // The text's box is 4 narrower on each side than the plate, which keeps the name off the
        // rounded ends.
        Picture.Text(c, font, name, SKRect.Inflate(box, -4, 0), size, SKColors.White, Edge);
    }

    /// <summary>A standing figure filling the area: head, body by class, the weapon in its right hand.</summary>
    private static void Figure(SKCanvas c, SKRect area, UnitLook look)
    {
        // Widths as well as heights below are multiples of h; the area's width only gives the
        // middle line. A narrow area therefore does not slim the figure, it lets the figure stick
        // out at the sides.
        var h = area.Height;
        var cx = area.MidX;
        // Foes share one near-black body whatever their element, and show the element only in the
        // trim. The others get a dark shade of their element for the body and a bright one for the
        // trim.
        var body = look.Enemy ? new SKColor(24, 16, 28) : ArtPalette.Shade(ArtPalette.Element(look.Element), 0.28f);
        var trim = ArtPalette.Shade(ArtPalette.Element(look.Element), look.Enemy ? 1.2f : 1.6f);
        var head = new SKPoint(cx, area.Top + h * 0.24f);
        var r = h * 0.12f;
        using var fill = Picture.Fill(body);
        // The floor keeps the line visible on small sprites: 0.018 of the height falls below 1.5
        // when the figure is less than about 83 high.
        using var outline = Picture.Stroke(trim, Math.Max(1.5f, h * 0.018f));

        // Goes first, so that the torso drawn next covers the inner part of whatever the hand
        // holds.
        Weapon(c, area, look.Arms, body, trim);
        using (var torso = new SKPath())
        {
            // Half-widths and the lower end of the torso as fractions of h. A tank gets wide
            // shoulders; healers and buffers get a robe that widens to 0.3 and ends at 0.98,
            // almost at the ground, while the other classes get a coat that narrows to 0.18 and
            // ends at 0.8.
            var shoulder = look.Class == ActionPattern.Tank ? 0.3f : 0.22f;
            var hem = look.Class is ActionPattern.Healer or ActionPattern.Buffer ? 0.3f : 0.18f;
            var foot = look.Class is ActionPattern.Healer or ActionPattern.Buffer ? 0.98f : 0.8f;
            torso.MoveTo(cx - h * shoulder, area.Top + h * 0.42f);
            // The control point at 0.33 is not reached: the curve's middle passes at 0.375, just
            // below the head, whose lowest point is 0.24 + 0.12 = 0.36.
            torso.QuadTo(cx, area.Top + h * 0.33f, cx + h * shoulder, area.Top + h * 0.42f);
            torso.LineTo(cx + h * hem, area.Top + h * foot);
            torso.LineTo(cx - h * hem, area.Top + h * foot);
            torso.Close();
            c.DrawPath(torso, fill);
            c.DrawPath(torso, outline);
        }
        if (look.Class is not (ActionPattern.Healer or ActionPattern.Buffer))
        {
            // Legs under the shorter coat.
            c.DrawRect(new SKRect(cx - h * 0.15f, area.Top + h * 0.78f, cx - h * 0.04f, area.Bottom), fill);
            // Both legs start at 0.78, above the coat's hem at 0.8, so no gap opens between them.
            // They have the same fill as the coat and no outline.
            c.DrawRect(new SKRect(cx + h * 0.04f, area.Top + h * 0.78f, cx + h * 0.15f, area.Bottom), fill);
        }
        c.DrawCircle(head, r, fill);
        c.DrawCircle(head, r, outline);
        // Must follow the head's circle, because the hood is meant to cover it.
        Headwear(c, look, head, r, fill, outline);
        // The emblem sits on the finished torso. A tank's shield comes after it but ends at 0.06 h
        // left of the middle, just short of the diamond's left point at 0.049 h, so the mark stays
        // readable.
        Emblem(c, look, new SKPoint(cx, area.Top + h * 0.56f), h * 0.07f, trim);
        if (look.Class == ActionPattern.Tank)
            Shield(c, new SKRect(cx - h * 0.36f, area.Top + h * 0.44f, cx - h * 0.06f, area.Top + h * 0.8f), body, trim, h);
    }

    private static void Headwear(SKCanvas c, UnitLook look, SKPoint head, float r, SKPaint fill, SKPaint outline)
    {
        // Gathers the hat or hood and the horns, which are then filled and outlined together at
        // the end. Offsets are multiples of the head's radius, and y grows downward, so minus is
        // up.
        using var path = new SKPath();
        switch (look.Class)
        {
            case ActionPattern.Jammer:
                // A pointed hat with a brim.
                path.MoveTo(head.X - r * 1.6f, head.Y - r * 0.55f);
                path.LineTo(head.X + r * 1.6f, head.Y - r * 0.55f);
                path.LineTo(head.X + r * 0.7f, head.Y - r * 0.8f);
                // The tip is off centre by 0.9 r, which bends the hat to one side. It lies 2.6 r
                // above the head's centre, and with r = 0.12 h that is 0.072 h above the figure's
                // area.
                path.LineTo(head.X + r * 0.9f, head.Y - r * 2.6f);
                path.LineTo(head.X - r * 0.7f, head.Y - r * 0.8f);
                path.Close();
                break;
            case ActionPattern.Thief:
                // A hood falling to the shoulders.
                path.MoveTo(head.X - r * 1.35f, head.Y + r * 1.4f);
                // The two curves meet above the head and enclose the whole circle. As the hood's
                // fill is the head's own colour, the face and its outline disappear under it.
                path.QuadTo(head.X - r * 1.5f, head.Y - r * 1.9f, head.X + r * 0.2f, head.Y - r * 1.6f);
                path.QuadTo(head.X + r * 1.5f, head.Y - r * 1.2f, head.X + r * 1.35f, head.Y + r * 1.4f);
                path.Close();
                break;
            case ActionPattern.Buffer:
                // The halo is drawn at once with its own stroke and not added to the path, since
                // the path is filled later and would turn the ring into a solid disc. A foe of
                // this class gets the halo and the horns.
                using (var halo = Picture.Stroke(outline.Color, r * 0.28f))
                    c.DrawOval(new SKRect(head.X - r * 1.1f, head.Y - r * 1.75f, head.X + r * 1.1f, head.Y - r * 1.15f), halo);
                break;
        }
        if (look.Enemy)
        {
            // Horns mark a foe.
            path.MoveTo(head.X - r * 0.8f, head.Y - r * 0.5f);
            // Each horn's two base points lie about 0.94 r from the head's centre, just inside the
            // circle, so the horn joins the head without a gap; the tip is about 2.3 r away.
            path.LineTo(head.X - r * 1.4f, head.Y - r * 1.8f);
            path.LineTo(head.X - r * 0.25f, head.Y - r * 0.9f);
            path.Close();
            path.MoveTo(head.X + r * 0.8f, head.Y - r * 0.5f);
            path.LineTo(head.X + r * 1.4f, head.Y - r * 1.8f);
            path.LineTo(head.X + r * 0.25f, head.Y - r * 0.9f);
            path.Close();
        }
        // Stays empty for a friendly tank, healer, buffer or attacker, whose heads need nothing
        // more.
        if (path.IsEmpty)
            return;
        c.DrawPath(path, fill);
        c.DrawPath(path, outline);
    }

    /// <summary>The mark on the chest: a cross for a healer, a star for a buffer, a diamond for the others.</summary>
    private static void Emblem(SKCanvas c, UnitLook look, SKPoint at, float size, SKColor colour)
    {
        using var paint = Picture.Fill(colour);
        using var path = new SKPath();
        switch (look.Class)
        {
            case ActionPattern.Healer:
                // The cross is two overlapping bars drawn directly, so this case returns before
                // the shared closing and filling of the path.
                c.DrawRect(new SKRect(at.X - size * 0.3f, at.Y - size, at.X + size * 0.3f, at.Y + size), paint);
                c.DrawRect(new SKRect(at.X - size, at.Y - size * 0.3f, at.X + size, at.Y + size * 0.3f), paint);
                return;
            case ActionPattern.Buffer:
                ItemArt.Star(path, at, size * 1.2f, size * 0.5f);
                c.DrawPath(path, paint);
                return;
            default:
                path.MoveTo(at.X, at.Y - size);
                path.LineTo(at.X + size * 0.7f, at.Y);
                path.LineTo(at.X, at.Y + size);
                path.LineTo(at.X - size * 0.7f, at.Y);
                break;
        }
        path.Close();
        c.DrawPath(path, paint);
    }

    private static void Shield(SKCanvas c, SKRect rect, SKColor body, SKColor trim, float h)
    {
        // The sides run straight down to half height, then two curves meet in the middle of the
        // bottom edge, touching the rectangle there.
        using var path = new SKPath();
        path.MoveTo(rect.Left, rect.Top);
        path.LineTo(rect.Right, rect.Top);
        path.LineTo(rect.Right, rect.MidY);
        path.QuadTo(rect.Right, rect.Bottom, rect.MidX, rect.Bottom);
        path.QuadTo(rect.Left, rect.Bottom, rect.Left, rect.MidY);
        path.Close();
        using var fill = Picture.Fill(body);
        // The h here is the height of the figure, not of the shield, so the border stays in
        // proportion to the other lines.
        using var edge = Picture.Stroke(trim, Math.Max(2f, h * 0.03f));
        c.DrawPath(path, fill);
        c.DrawPath(path, edge);
        c.DrawLine(rect.MidX, rect.Top + h * 0.04f, rect.MidX, rect.Bottom - h * 0.05f, edge);
    }

    /// <summary>The weapon, held at the figure's right hand and drawn behind the body.</summary>
    private static void Weapon(SKCanvas c, SKRect area, UnitLook.Weapon arms, SKColor body, SKColor trim)
    {
        var h = area.Height;
        // The hand is on the viewer's right of the middle line. The weapons are placed from this
        // point, and a value of the enum without a case below draws nothing.
        var hand = new SKPoint(area.MidX + h * 0.26f, area.Top + h * 0.6f);
        // Each stroke has a floor for small sprites: metal stops shrinking below a height of about
        // 44, thin below 68 and spine below 83.
        using var metal = Picture.Stroke(trim, Math.Max(2f, h * 0.045f));
        using var thin = Picture.Stroke(trim, Math.Max(1.5f, h * 0.022f));
        using var fill = Picture.Fill(trim);
        using var spine = Picture.Stroke(body, Math.Max(1f, h * 0.012f));
        switch (arms)
        {
            case UnitLook.Weapon.Blade:
                c.DrawLine(hand.X, hand.Y, hand.X + h * 0.14f, hand.Y - h * 0.5f, metal);
                // A short cross-guard, nearly at right angles to the blade, just at the grip.
                c.DrawLine(hand.X - h * 0.07f, hand.Y - h * 0.03f, hand.X + h * 0.08f, hand.Y + h * 0.01f, thin);
                break;
            case UnitLook.Weapon.Heavy:
                c.DrawLine(hand.X, hand.Y + h * 0.12f, hand.X + h * 0.06f, hand.Y - h * 0.38f, thin);
                c.Save();
                // The haft leans about 7 degrees (0.06 across, 0.5 up), so the head is turned by 8
                // around the haft's upper end to sit square on it. Restore has to follow, or the
                // torso and all later parts would be turned too.
                c.RotateDegrees(8f, hand.X + h * 0.06f, hand.Y - h * 0.38f);
                c.DrawRoundRect(new SKRect(hand.X - h * 0.08f, hand.Y - h * 0.48f, hand.X + h * 0.2f, hand.Y - h * 0.3f), h * 0.02f, h * 0.02f, fill);
                c.Restore();
                break;
            case UnitLook.Weapon.Spear:
                c.DrawLine(hand.X, hand.Y + h * 0.3f, hand.X, area.Top + h * 0.02f, thin);
                using (var tip = new SKPath())
                {
                    // The point rises 0.04 h above the area, and its base at 0.1 h lies below the
                    // shaft's end at 0.02 h, so the two overlap without a gap.
                    tip.MoveTo(hand.X, area.Top - h * 0.04f);
                    tip.LineTo(hand.X + h * 0.05f, area.Top + h * 0.1f);
                    tip.LineTo(hand.X - h * 0.05f, area.Top + h * 0.1f);
                    tip.Close();
                    c.DrawPath(tip, fill);
                }
                break;
            case UnitLook.Weapon.Bow:
                using (var bow = new SKPath())
                {
                    var top = new SKPoint(hand.X, hand.Y - h * 0.32f);
                    var bottom = new SKPoint(hand.X, hand.Y + h * 0.2f);
                    bow.MoveTo(top);
                    // The control point is level with the middle of the string, halfway between
                    // -0.32 and +0.2, which makes the bow symmetrical. The curve bulges only half
                    // as far as that point, 0.1 h.
                    bow.QuadTo(hand.X + h * 0.2f, hand.Y - h * 0.06f, bottom.X, bottom.Y);
                    c.DrawPath(bow, metal);
                    c.DrawLine(top, bottom, thin);
                }
                break;
            case UnitLook.Weapon.Staff:
                c.DrawLine(hand.X, hand.Y + h * 0.32f, hand.X, hand.Y - h * 0.34f, thin);
                // The orb spans 0.32 to 0.44 h above the hand, so it covers the shaft's end at
                // 0.34.
                c.DrawCircle(hand.X, hand.Y - h * 0.38f, h * 0.06f, fill);
                break;
            case UnitLook.Weapon.Book:
                c.DrawRoundRect(new SKRect(hand.X - h * 0.1f, hand.Y - h * 0.12f, hand.X + h * 0.08f, hand.Y + h * 0.06f), h * 0.015f, h * 0.015f, fill);
                // Drawn in the body's colour, because the trim would vanish on the cover, and
                // placed midway between its left edge (-0.1) and right edge (+0.08).
                c.DrawLine(hand.X - h * 0.01f, hand.Y - h * 0.11f, hand.X - h * 0.01f, hand.Y + h * 0.05f, spine);
                break;
            case UnitLook.Weapon.Fist:
                c.DrawCircle(hand.X, hand.Y - h * 0.04f, h * 0.07f, fill);
                // The second fist mirrors the first across the middle line; no other weapon uses
                // the left side.
                c.DrawCircle(area.MidX - h * 0.26f, hand.Y - h * 0.04f, h * 0.07f, fill);
                break;
        }
    }
}
