/*
 * Checks the scrolling stage: the rectangle the camera sees, how many copies of a piece a layer
 * makes, where they are laid out, and how a layer takes its rate and width. Tests add layers and
 * pieces while the stage object is still inactive, because waking it is what collects the layers
 * and makes the copies. After that they move the camera and either step the host or call the layer
 * directly.
 */
using System.Numerics;
using Engine;
using Game;
using static Game.Tests.Battle.Field.StageFixture;

namespace Game.Tests.Battle.Field;

public class StageTests
{
    private readonly StageFixture _stage = new();

    [Fact]
    public void CameraRectHasTheLeftEdgeMinusTheTopEdgeAndTheVisibleSize()
    {
        _stage.MoveCamera(40f, 2f);
        // Half the view is 15 × 5, so the left edge is 40 - 15 = 25 and the top is 2 + 5 = 7,
        // stored as -7. The corners come from the rectangle: leftTop has y -7 + 10 = 3,
        // rightBottom has x 25 + 30 = 55 and y -7.
        Assert.Equal(new Rect(25f, -7f, 30f, 10f), _stage.Camera.rect);
        Assert.Equal(new Vector2(25f, 3f), _stage.Camera.leftTop);
        Assert.Equal(new Vector2(55f, -7f), _stage.Camera.rightBottom);

        // Once computed the rectangle stays until the camera's late step.
        _stage.MoveCamera(0f);
        Assert.Equal(25f, _stage.Camera.rect.X);
        _stage.Host.Step();
        Assert.Equal(new Rect(-15f, -5f, 30f, 10f), _stage.Camera.rect);
    }

    [Theory]
    [InlineData(20f, 10f, 2)] // n = 2: one copy, slack 10, a 10-wide piece fits
    [InlineData(20f, 12f, 3)] // wider than the slack: a second copy
    [InlineData(40f, 10f, 1)] // wider than the view: slack 10, no copy
    [InlineData(40f, 12f, 2)]
    [InlineData(0f, 12f, 1)]  // no width: nothing repeats
    public void ALayerCopiesItsPieceAsOftenAsACameraWideViewNeeds(float layerWidth, float pieceWidth, int pieces)
    {
        // The view is 30 wide. Two widths of 20 cover 40 and one of 40 does so alone, which leaves
        // 10 over in both cases; a piece of 12 exceeds that and needs one more.
        var layer = _stage.Layer("far", rate: 0.5f, width: layerWidth);
        var piece = _stage.Piece(layer, pieceWidth);
        _stage.Wake();

        var controller = Assert.Single(layer.layerBgControllerList);
        Assert.Equal(pieces, controller.layerItemBackGroundList.Count);
        Assert.Same(piece, controller.layerItemBackGroundList[0]);
        foreach (var copy in controller.layerItemBackGroundList.Skip(1).Cast<StageSprite>())
        {
            Assert.Same(layer.Owner, copy.Owner.Parent);
            Assert.True(copy.isLoop);
            // The copy draws with its own renderer, the same sprite and size.
            Assert.Same(copy.Owner, copy.spriteRenderer!.Owner);
            Assert.Equal(piece.rect.Size, copy.rect.Size);
        }
    }

    /// <summary>
    /// A piece shows when its 12 units, 6 to each side, overlap the view. For the camera at -20 the
    /// view is -35 to -5: the piece at -40 reaches -34 and the one at 0 reaches -6, so both are
    /// seen.
    /// </summary>
    [Theory]
    [InlineData(40f, 0f, new[] { 20f, 40f, 60f })] // view 25..55: i runs 1 to 3
    [InlineData(40f, -3f, new[] { 37f, 57f })]       // 17 is not seen: the later positions take the first pieces
    [InlineData(35f, 0f, new[] { 20f, 40f })]      // view 20..50: the piece at 60 is not seen
    [InlineData(-20f, 0f, new[] { -40f, -20f, 0f })]
    public void PiecesAreLaidOutEveryLayerWidthOnlyWhereTheCameraSeesThem(float cameraX, float baseX, float[] shown)
    {
        var layer = _stage.Layer("ground", unit: true);
        _stage.Piece(layer, 12f, x: baseX);
        _stage.Wake(stageWidth: 20f);
        _stage.MoveCamera(cameraX);
        // The rectangle is kept until the camera's late step, and this test calls the layer
        // without stepping the host, so it has to be computed again by hand.
        _stage.Camera.CalcCameraRect();

        layer.OnUpdate();

        var controller = Assert.Single(layer.layerBgControllerList);
        Assert.Equal(3, controller.layerItemBackGroundList.Count);
        Assert.Equal(shown, ShownX(controller));
        Assert.Equal(0f, layer.Owner.LocalPosition.X);
    }

    [Fact]
    public void ALayerWithoutWidthShowsOnlyItsBasePieceWhereItWasPlaced()
    {
        var layer = _stage.Layer("sky", rate: 0.2f, width: 0f);
        _stage.Piece(layer, 12f, x: 4f);
        _stage.Wake();
        _stage.MoveCamera(500f);
        _stage.Host.Step(2);

        // The camera sees 485 to 515, yet the piece must stay active. The position is local to the
        // layer, so the layer's own scrolling does not change the 4.
        Assert.Equal(4f, Assert.Single(ShownX(layer.layerBgControllerList[0])));
    }

    [Theory]
    [InlineData(true, false, 0.3f, 1f, 100f, 0f)]   // the unit layer stays put in the world
    [InlineData(false, true, 0.3f, 0f, 100f, 40f)]  // a fixed layer follows the camera
    [InlineData(true, true, 0.3f, 1f, 100f, 0f)]    // the unit flag wins
    [InlineData(false, false, 0.25f, 0.25f, 30f, 30f)]
    public void LayersTakeTheirRateAndWidthAndScrollByIt(bool unit, bool notMove, float rate, float wantRate, float wantWidth, float wantX)
    {
        var layer = _stage.Layer("layer", unit, notMove, rate, width: 30f);
        _stage.Wake(stageWidth: 100f);
        _stage.MoveCamera(40f);
        _stage.Host.Step();

        Assert.Equal((wantRate, wantWidth), (layer.scrollRate, layer.width));
        // The layer moves by the camera's x times one minus the rate: 40 × 0.75 = 30 for a rate of
        // 0.25, 0 for rate 1 and the full 40 for rate 0.
        Assert.Equal(wantX, layer.Owner.LocalPosition.X, 4);
    }

    [Fact]
    public void TheStageListsItsLayersInHierarchyOrderAndFindsTheFirstUnitLayer()
    {
        var back = _stage.Layer("back");
        var nested = _stage.Layer("nested", unit: true, parent: back.Owner);
        var front = _stage.Layer("front", unit: true);
        _stage.Wake(setCamera: false);

        // Depth first: a nested layer comes right after its parent and before the parent's next
        // sibling, which makes it the first unit layer.
        Assert.Equal(new[] { back, nested, front }, _stage.Stage.layerList);
        Assert.Same(nested, _stage.Stage.GetCharacterLayer());
        // Not set by the scene: the camera is found in it.
        Assert.Same(_stage.Camera, _stage.Stage.stageCamera);
        Assert.Same(_stage.Stage, nested.stage);
    }

    [Fact]
    public void AStageWithoutAUnitLayerHasNoCharacterLayer()
    {
        _stage.Layer("back");
        _stage.Wake();
        Assert.Null(_stage.Stage.GetCharacterLayer());
    }

    [Theory]
    [InlineData("", 5f, false, "Layer(5)")]
    [InlineData("ground", 1.5f, true, "ground(1.5)!")]
    public void EditingALayerNamesItsObjectAndSetsItsDepth(string name, float distance, bool unit, string objectName)
    {
        var layer = _stage.World.CreateObject("x", _stage.StageObject).AddComponent<StageLayer>();
        layer.SetSettings(name, distance, unit, false, 0.5f, 7f);
        _stage.Wake();

        layer.OnValidate();

        // An empty name falls back to "Layer", the distance follows in brackets, and a unit layer
        // gets an exclamation mark.
        Assert.Equal(objectName, layer.Owner.Name);
        Assert.Equal(distance, layer.Owner.LocalPosition.Z);
        Assert.Equal(unit ? 100f : 7f, layer.width);
    }

    [Fact]
    public void APieceCarryingAComponentTheLayerCannotCopyFailsWithItsName()
    {
        var layer = _stage.Layer("far", rate: 0.5f, width: 20f);
        // At 12 wide on a layer of 20 the piece needs copies, so waking has to go through its
        // components and meets the label.
        var piece = _stage.Piece(layer, 12f);
        piece.Owner.AddComponent<Label>();

        _stage.Wake();

        // The engine reports what a wake hook threw instead of unwinding the activation.
        var error = Assert.IsType<InvalidOperationException>(Assert.Single(_stage.Host.Errors));
        Assert.Contains("'piece'", error.Message, StringComparison.Ordinal);
        Assert.Contains(nameof(Label), error.Message, StringComparison.Ordinal);
    }
}
