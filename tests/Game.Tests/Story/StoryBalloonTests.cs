/*
 * Checks that the right balloon picture shows on three carriers: the stage balloon prefab, a talk
 * figure, and the hero of the opening drama. The first two are built by Instantiate from the story
 * assets, and the third by playing the opening script up to the hero's question. Skeleton balloons
 * are checked through the attachment of their "mark" slot, which Picture resolves to a texture
 * whose name is compared with StoryBalloons.TextureOf. Frames must be stepped after a change
 * before the slot is read.
 */
using Content.Art;
using Content.Story;
using Engine;
using Game.Tests.UI;

namespace Game.Tests.Story;

/// <summary>
/// The characters' balloons with their pictures: the stage balloon plays an emotion's mark once and rests, a talk figure
/// has a picture of its own for every icon, and the opening's stage hero wonders as it asks where it is.
/// </summary>
[Collection(Core.CoreCollection.Name)]
public sealed class StoryBalloonTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(UnitEmotion.surprise, BalloonArt.Mark.Surprise)]
    [InlineData(UnitEmotion.moyamoya, BalloonArt.Mark.Tangle)]
    [InlineData(UnitEmotion.question, BalloonArt.Mark.Question)]
    [InlineData(UnitEmotion.silence, BalloonArt.Mark.Silence)]
    public void TheStageBalloonShowsAnEmotionsPictureOnceThenShowsNothing(UnitEmotion emotion, BalloonArt.Mark mark)
    {
        var balloon = Instantiate(EmotionAnimation.PrefabPath).GetComponent<EmotionAnimation>()!;
        _ui.Host.Step();
        var slot = balloon.skAnime!.Skeleton!.FindSlot("mark")!;
        // The slot starts empty, so the picture found later must come from SetAnimation.
        Assert.Null(slot.Attachment);

        balloon.SetAnimation(emotion, false);
        _ui.Host.Step();
        Assert.Equal(StoryBalloons.TextureOf(mark), Picture(balloon.skAnime, slot).Name);

        // Turns the showing time into frames; the cast drops the fraction, and five spare frames
        // carry the balloon past the end.
        _ui.Host.Step((int)(StoryBalloons.ShowSeconds / _ui.Host.Delta) + 5);
        Assert.Null(slot.Attachment);
        Assert.Equal(UnitEmotionExtention.GetName(UnitEmotion.wait), balloon.skAnime.State!.GetCurrent(0)?.Name);
    }

    [Fact]
    public void ATalkFigureShowsOnePictureOfItsOwnForEachIcon()
    {
        var figure = Instantiate("Story/Prefabs/" + SampleDramaScripts.GuideFigure, _ui.Canvas!.Owner).GetComponent<StoryCharacterObj>()!;
        _ui.Host.Step();
        var emote = figure.characterEmote!;
        // Add returns false for a name already present, so two icons with one texture fail at the
        // second.
        var pictures = new HashSet<string>(StringComparer.Ordinal);
        foreach (var icon in Enum.GetValues<StoryCharacterEmote.EmoteIconType>().Where(i => i != StoryCharacterEmote.EmoteIconType.none))
        {
            emote.DispEmote(icon);
            // Exactly one entry may be active, which also proves that the icon of the previous
            // pass was switched off.
            var shown = Assert.Single(emote.emoteDic.Values, i => i.EmoteObject!.ActiveSelf);
            Assert.Equal(icon, shown.EmoteIconType);
            var sprite = shown.EmoteObject!.GetComponent<Image>()!.Sprite;
            Assert.True(sprite != null, $"{icon} has no picture");
            Assert.True(pictures.Add(sprite!.Texture.Name), $"{icon} shares its picture");
        }
        emote.DispEmote(StoryCharacterEmote.EmoteIconType.none);
        Assert.DoesNotContain(emote.emoteDic.Values, i => i.EmoteObject!.ActiveSelf);
    }

    [Fact]
    public void TheOpeningsStageHeroWondersAsItAsksWhereItIs()
    {
        var canvas = _ui.World.Templates.Instantiate(global::Content.Template.Create("Story", _ui.World.Templates.Registry).Build());
        var story = DStory.CreateDStory(_ui.Sequencer.currentScene!, canvas, SampleDramaScripts.OpeningDir, 0, talkOnly: false, download: false);
        // A function rather than a value, because the window has to be looked up anew at each poll
        // and may be null in between.
        var talk = () => story.talkWindow?.windowView?.talkWindow;
        _ui.Host.StepUntil(() => story.container.tapWait, 900, "the guide's line");
        _ui.Click(story.talkWindow!.windowView!.m_NextButton!.Owner);
        // Waiting for a tap is not enough, since the guide's line waits too; the full-width
        // question mark tells the hero's line apart.
        _ui.Host.StepUntil(() => story.container.tapWait && talk()!.serif!.Text.Contains('？', StringComparison.Ordinal), 600, "the hero's question");

        var balloon = story.container.characterList["hero"].emotionAnimation.entity!;
        var slot = balloon.skAnime!.Skeleton!.FindSlot("mark")!;
        Assert.Equal(StoryBalloons.TextureOf(BalloonArt.Mark.Question), Picture(balloon.skAnime, slot).Name);
        // Drawn by the stage camera with the hero it floats over.
        Assert.Equal(story.container.characterList["hero"].unitAnimation.go!.Layer, balloon.Owner.Layer);
    }

    /// <summary>
    /// Fails the test when the slot is empty or its image is not in the skeleton's image set, so
    /// callers get a real texture.
    /// </summary>
    private static Texture Picture(SkeletonAnimation skeleton, Slot slot)
    {
        Assert.NotNull(slot.Attachment);
        Assert.True(skeleton.Data!.Images!.TryGetImage(slot.Attachment!.ImageName!, out var texture, out _), $"no picture for {slot.Attachment.Name}");
        return texture;
    }

    /// <summary>
    /// Builds the one story asset with this path from its JSON; Single throws when the path is
    /// absent or listed twice. With a parent, the object keeps its local placement and so moves
    /// into the parent's space, as a UI figure under a canvas needs.
    /// </summary>
    private SceneObject Instantiate(string path, SceneObject? parent = null)
    {
        var entry = StoryAssets.All(_ui.World.Templates.Registry, StoryCommand.DefaultScrambleKey).Single(e => e.Path == path);
        var obj = _ui.World.Templates.Instantiate(TemplateDocument.FromJson(entry.Bytes()));
        if (parent != null)
            obj.SetParent(parent, keepWorldPlacement: false);
        return obj;
    }
}
