using Microsoft.Xna.Framework;

namespace Engine.Desktop;

/// <summary>A run of quads drawn with one texture and scissor rectangle.</summary>
public readonly record struct BatchSpan<TTexture>(TTexture Texture, Rectangle Scissor, int FirstQuad, int QuadCount);
