using XnaColor = Microsoft.Xna.Framework.Color;

namespace Engine.Desktop;

/// <summary>How a line of text is drawn: em size in pixels, premultiplied colours, weight and outline width in pixels.</summary>
internal readonly record struct TextStyle(float EmSize, XnaColor Color, bool Bold, XnaColor Outline, float OutlineWidth);
