namespace Game;

/// <summary>An invisible hit area: a graphic that draws nothing but takes pointer hits.</summary>
public sealed class ClickDetector : UiGraphic
{
    protected override void Paint(UiPainter painter) { }
}
