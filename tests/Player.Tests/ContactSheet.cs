/*
 * Builds one overview image from the pictures of a test run. Save hands the work to the fixture,
 * where Sheet loads each file through Thumbnail, places it in a grid and returns the draw list
 * with the size it needs. A short-lived host then renders that list to a file from its frame
 * callback and closes. The layout takes its cell size from each thumbnail, so the grid lines up
 * only when the pictures share one size.
 */
using System.Numerics;
using Engine;
using Engine.Desktop;
using Engine.Tests.Desktop.Window;
using StbImageSharp;

namespace Player.Tests;

/// <summary>The window run's pictures on one sheet: a grid of small copies, each under its screen's name, drawn by the window's renderer.</summary>
internal static class ContactSheet
{
    public const string FileName = "contact-sheet.png";

    private const int Columns = 6;
    private const int Shrink = 4;
    private const int Gap = 12;
    /// <summary>
    /// Room under each thumbnail for two 16-unit text lines, at offsets 3 and 22; the second ends
    /// near 38.
    /// </summary>
    private const int Caption = 44;
    private const int Heading = 56;

    private static readonly Color Paper = new(0.12f, 0.12f, 0.14f);
    private static readonly Color Ink = new(0.92f, 0.92f, 0.9f);

    /// <summary>Draws the sheet of the pictures in the folder, in their order, as <see cref="FileName"/> beside them.</summary>
    public static Task<string> Save(WindowFixture fixture, string folder, IReadOnlyList<(string Screen, string File)> pictures) =>
        fixture.Run(() =>
        {
            var path = Path.Combine(folder, FileName);
            var (list, width, height) = Sheet(folder, pictures);
            using var host = new DesktopHost(new World(), new DesktopHostOptions { Title = "Contact sheet" });
            host.FrameDrawn += h =>
            {
                // Saving waits for a drawn frame, and closing straight after it lets Run return,
                // so the path is handed back once the file is written.
                h.SaveDrawing(list, width, height, path);
                h.Close();
            };
            host.Run();
            return path;
        });

    private static (DrawList List, int Width, int Height) Sheet(string folder, IReadOnlyList<(string Screen, string File)> pictures)
    {
        var list = new DrawList { ClearColor = Paper };
        list.AddText($"The window run: {pictures.Count} screens", new Vector2(Gap, Gap), 30f, Ink);
        var (cell, width, height) = (Vector2.Zero, 0, 0);
        for (var n = 0; n < pictures.Count; n++)
        {
            var thumb = Thumbnail(Path.Combine(folder, pictures[n].File));
            cell = new Vector2(thumb.Width + Gap, thumb.Height + Caption + Gap);
            // With six columns, n = 7 lands in column 1, row 1: % and / bind before the
            // multiplication.
            var at = new Vector2(Gap + n % Columns * cell.X, Heading + n / Columns * cell.Y);
            list.AddQuad(new Rect(at.X, at.Y, thumb.Width, thumb.Height), Color.White, thumb, new Rect(0, 0, 1, 1));
            // The scene, then the window in front under it.
            var (scene, window) = pictures[n].Screen.Split(" / ") is [var s, var w] ? (s, w) : (pictures[n].Screen, "");
            // A name that does not split into exactly two parts stays whole here and leaves the
            // second line empty.
            list.AddText($"{n + 1}. {scene}", at + new Vector2(0f, thumb.Height + 3f), 16f, Ink);
            list.AddText(window, at + new Vector2(0f, thumb.Height + 22f), 16f, Ink);
            width = (int)(Gap + Columns * cell.X);
            // The last picture sets the final height; 7 pictures give 6 / 6 + 1 = 2 rows.
            height = (int)(Heading + (n / Columns + 1) * cell.Y);
        }
        // The minimums keep a usable sheet when there are no pictures: 640 by 68.
        return (list, Math.Max(width, 640), Math.Max(height, Heading + Gap));
    }

    // The picture a quarter of its size each way, each pixel the mean of the block it stands for.
    private static Texture Thumbnail(string file)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
        // Integer division drops up to three pixels at the right and bottom edges, so the block
        // reads below stay inside the image.
        var (w, h) = (image.Width / Shrink, image.Height / Shrink);
        var pixels = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                for (var c = 0; c < 4; c++)
                {
                    var sum = 0;
                    for (var sy = 0; sy < Shrink; sy++)
                    {
                        for (var sx = 0; sx < Shrink; sx++)
                            sum += image.Data[((y * Shrink + sy) * image.Width + x * Shrink + sx) * 4 + c];
                    }
                    // Sixteen samples sum to at most 4080, so the truncated mean fits a byte.
                    pixels[(y * w + x) * 4 + c] = (byte)(sum / (Shrink * Shrink));
                }
            }
        }
        return new Texture(w, h, pixels, file);
    }
}
