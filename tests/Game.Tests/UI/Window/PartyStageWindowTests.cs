/*
 * Builds the party stage and its position editor inside the running game, puts two units on
 * anchors, and checks the saved frame against points projected through the stage's own lane
 * camera. The set-up runs as a script step while the frames play, so the locals it fills can be
 * read after the capture has finished. Colours are compared with the two ground shades, bare or
 * under an empty anchor's tint, which Blend works out.
 */
using System.Numerics;
using Content;
using Engine;
using Engine.Tests.Desktop.Window;

namespace Game.Tests.UI.Window;

/// <summary>The party stage in a real window: the anchors lying on the ground in perspective, the figures standing on them and the unit list's figures beside.</summary>
[Collection(WindowCollection.Name)]
public sealed class PartyStageWindowTests(WindowFixture fixture) : WindowGameTest("party")
{
    /// <summary>
    /// The ground has two shades and a check does not know which one lies under its pixel, so it
    /// accepts either.
    /// </summary>
    private static readonly Color GroundA = new(0.38f, 0.56f, 0.32f), GroundB = new(0.34f, 0.51f, 0.29f);

    [WindowFact]
    public async Task TheUnitsStandOnTheirAnchorsLyingOnTheGround()
    {
        PartyEdit? stage = null;
        PositionEditController? editor = null;
        // Declared before StartGame because the step captures it: the step runs later, during the
        // frames, when the variable already holds the returned world.
        World? world = null;
        world = StartGame(WindowGame.WindowCanvas, (() => true, () =>
        {
            UnitScreensWindowTests.LoadPlayer();
            stage = world!.Templates.Instantiate(PartyTemplates.Stage(world.Templates.Registry)).GetComponent<PartyEdit>()!;
            stage.Attach(Game.Core.uiWindowManager);
            var party = new PartyData { id = 1, partyType = (int)PartyCategory.Story };
            stage.Setup(party, PartyController.BgPath);
            // The stage must be set up first, since the editor is given its partyInput; the units
            // are added once both exist.
            editor = (PositionEditController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.PositionEditWindow);
            editor.Setup(stage, Game.Core.userDataManager.readonlyUnitDatas, stage.partyInput!, party, null);
            stage.AddPartyCharacter(Game.Core.userDataManager.GetUnitData(1)!, stage.partyFormation.GetAnchor(0)!);
            stage.AddPartyCharacter(Game.Core.userDataManager.GetUnitData(2)!, stage.partyFormation.GetAnchor(4)!);
        }));

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, 300));

        Assert.NotNull(stage);
        var lane = stage.Owner.Find("camera/character_lane_camera")!.GetComponent<Camera>()!;
        Assert.True(frame.IsNear(300, 600, GroundA, 14) || frame.IsNear(300, 600, GroundB, 14), $"the ground reads {frame.At(300, 600)}");
        // An empty anchor shows its plain look over the ground, where the lane camera puts it.
        var anime = stage.partyFormation.GetAnime(7)!;
        // Projecting the anchor's world position keeps the check in step with the camera, with no
        // fixed pixel to maintain.
        var empty = lane.WorldToScreenPoint(anime.Owner.Position);
        Assert.True(frame.IsNear((int)empty.X, (int)empty.Y, Blend(anime.m_NopColor, GroundA), 20) || frame.IsNear((int)empty.X, (int)empty.Y, Blend(anime.m_NopColor, GroundB), 20),
            $"anchor 8 reads {frame.At((int)empty.X, (int)empty.Y)}");
        Assert.InRange(empty.X, 0f, 640f);
        // Each figure is drawn a little above its anchor, in the screen's left half.
        foreach (var chara in stage.partyCharacterManager.characterList.Where(c => c is not PartyPawn))
        {
            Assert.Equal(PartyCharacter.State.Idle, chara.currentState);
            var at = lane.WorldToScreenPoint(chara.position + new Vector3(0f, 0.45f, 0f));
            Assert.InRange(at.X, 0f, 640f);
            var (x, y) = ((int)at.X, (int)at.Y);
            // The four colours a spot without a figure could have: either ground shade, plain or
            // seen through an empty anchor. A pixel near any of them means that no figure covers
            // it.
            var bare = new[] { GroundA, GroundB, Blend(anime.m_NopColor, GroundA), Blend(anime.m_NopColor, GroundB) };
            Assert.False(bare.Any(c => frame.IsNear(x, y, c, 10)), $"nothing drawn at {at} for unit {chara.unitData!.id}: {frame.At(x, y)}");
        }
        // Beside the stage, the unit list shows each unit's figure in its entry.
        var entries = editor!.unitScrollList!.items;
        Assert.Equal(Game.Core.userDataManager.readonlyUnitDatas!.Count, entries.Count);
        foreach (var entry in entries)
        {
            var figure = UiGameFixture.ScreenPoint(entry.m_UnitAnimation!.Owner);
            // A 60×60 box, 3600 pixels, that ends at the figure's own point and reaches upwards
            // from it; more than 300 of them must differ from the entry's background.
            var box = new Rect(figure.X - 30f, figure.Y - 60f, 60f, 60f);
            Assert.True(frame.Count(box, (px, py) => !frame.IsNear(px, py, PartyTemplates.EntryColor, 12)) > 300, $"no figure in the entry of unit {entry.unitData!.id}");
        }
    }

    /// <summary>
    /// Ordinary alpha mixing by the top colour's alpha: a red of 1 at alpha 0.5 over GroundA's 0.38
    /// gives 0.5 + 0.19 = 0.69.
    /// </summary>
    private static Color Blend(Color top, Color under) => new(
        top.R * top.A + under.R * (1f - top.A), top.G * top.A + under.G * (1f - top.A), top.B * top.A + under.B * (1f - top.A));
}
