using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What a frame draws, in order. The world fills it; a backend draws it or a test reads it.</summary>
public sealed partial class DrawList
{
    private readonly List<DrawCommand> _commands = [];
    private readonly List<RenderRequest> _renderRequests = [];

    public IReadOnlyList<DrawCommand> Commands => _commands;

    public int Count => _commands.Count;

    /// <summary>Colour the frame is cleared to before drawing.</summary>
    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>Drawings into textures asked for since the last frame; the backend draws them before this list.</summary>
    public IReadOnlyList<RenderRequest> RenderRequests => _renderRequests;

    public void Clear()
    {
        _commands.Clear();
        _renderRequests.Clear();
    }

    /// <summary>Adds a command; while the world builds the list it joins the pass being drawn (sorting, clip, alpha).</summary>
    public void Add(in DrawCommand command)
    {
        if (Builder != null)
            Builder.Stage(command);
        else
            _commands.Add(command);
    }

    public void AddRect(Rect rect, Color color, int sortingLayer = 0, int sortingOrder = 0) =>
        AddQuad(rect, color, null, DrawCommand.FullUv, sortingLayer, sortingOrder);

    public void AddQuad(Rect rect, Color tint, Texture? texture, Rect uv, int sortingLayer = 0, int sortingOrder = 0) =>
        Add(DrawCommand.Quad(rect, tint, texture, uv) with { SortingLayer = sortingLayer, SortingOrder = sortingOrder });

    public void AddText(string text, Vector2 topLeft, float fontSize, Color color, int sortingLayer = 0, int sortingOrder = 0)
    {
        Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            TopLeft = topLeft,
            Text = text,
            FontSize = fontSize,
            Color = color,
            SortingLayer = sortingLayer,
            SortingOrder = sortingOrder,
        });
    }

    /// <summary>Orders the commands by sorting layer, then order; equal keys keep their submission order.</summary>
    public void Sort()
    {
        if (_commands.Count < 2)
            return;
        var keyed = new (long Key, int Index)[_commands.Count];
        for (var i = 0; i < keyed.Length; i++)
            keyed[i] = (((long)_commands[i].SortingLayer << 32) + _commands[i].SortingOrder, i);
        Array.Sort(keyed, static (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Index.CompareTo(b.Index));
        var sorted = new DrawCommand[keyed.Length];
        for (var i = 0; i < keyed.Length; i++)
            sorted[i] = _commands[keyed[i].Index];
        _commands.Clear();
        _commands.AddRange(sorted);
    }

    /// <summary>
    /// Draw calls a batching backend makes for this list: a run of consecutive commands of the same kind,
    /// texture, material and clip is one call.
    /// </summary>
    public int CountBatches()
    {
        var calls = 0;
        for (var i = 0; i < _commands.Count; i++)
        {
            if (i == 0 || !_commands[i].BatchesWith(_commands[i - 1]))
                calls++;
        }
        return calls;
    }

    internal void AddRenderRequest(RenderRequest request) => _renderRequests.Add(request);

    /// <summary>Makes room for at least <paramref name="count"/> commands; a list with room keeps it.</summary>
    internal void Reserve(int count) => _commands.EnsureCapacity(count);

    /// <summary>Makes room for exactly <paramref name="count"/> commands, to be written in place.</summary>
    internal Span<DrawCommand> ResetCommands(int count)
    {
        CollectionsMarshal.SetCount(_commands, count);
        return CollectionsMarshal.AsSpan(_commands);
    }
}
