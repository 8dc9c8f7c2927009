using Content.Art;
using Doc = Engine.SkeletonDocument;

namespace Content.Story;

/// <summary>
/// The pictures of the characters' balloons, built in (the opening's figures show them before anything is downloaded):
/// a texture and a sprite of it per mark. The talk figures show a sprite per balloon icon; the stage characters'
/// balloon (the party screens' too) is a skeleton whose animations, named after the emotions, show a mark and pop it up.
/// </summary>
public static class StoryBalloons
{
    private const string Folder = "Story/Emote/Images/";

    /// <summary>The stage balloon's skeleton.</summary>
    public const string SkeletonPath = "Character/Effect/Skeletons/Emotion";

    /// <summary>How high over the point it follows (a stage character's middle, a party figure's feet) the balloon floats, in world units.</summary>
    public const float Lift = 1.35f;

    /// <summary>The side of a stage balloon in world units.</summary>
    public const float StageSize = 0.7f;

    /// <summary>Seconds an emotion shows before the balloon rests.</summary>
    public const float ShowSeconds = 1.6f;

    private const float k_PopSeconds = 0.18f;

    internal static string SpriteOf(BalloonArt.Mark mark) => Folder + mark.ToString().ToLowerInvariant();

    internal static string TextureOf(BalloonArt.Mark mark) => SpriteOf(mark) + ".png";

    /// <summary>The mark of a talk figure's balloon icon; none for none.</summary>
    internal static BalloonArt.Mark? MarkOf(StoryCharacterEmote.EmoteIconType icon) => icon switch
    {
        StoryCharacterEmote.EmoteIconType.Surprise => BalloonArt.Mark.Surprise,
        StoryCharacterEmote.EmoteIconType.Hatena => BalloonArt.Mark.Question,
        StoryCharacterEmote.EmoteIconType.Ase => BalloonArt.Mark.Sweat,
        StoryCharacterEmote.EmoteIconType.Shock => BalloonArt.Mark.Shock,
        StoryCharacterEmote.EmoteIconType.Happy => BalloonArt.Mark.Heart,
        StoryCharacterEmote.EmoteIconType.Blue => BalloonArt.Mark.Gloom,
        StoryCharacterEmote.EmoteIconType.Angry => BalloonArt.Mark.Anger,
        StoryCharacterEmote.EmoteIconType.Stump => BalloonArt.Mark.Stomp,
        StoryCharacterEmote.EmoteIconType.Overcast => BalloonArt.Mark.Cloud,
        StoryCharacterEmote.EmoteIconType.Inspiration => BalloonArt.Mark.Idea,
        StoryCharacterEmote.EmoteIconType.Sleep => BalloonArt.Mark.Sleep,
        StoryCharacterEmote.EmoteIconType.GoodMood => BalloonArt.Mark.Note,
        StoryCharacterEmote.EmoteIconType.BadMood => BalloonArt.Mark.Tangle,
        _ => null,
    };

    /// <summary>The mark of a stage balloon's emotion; none while it rests ("wait").</summary>
    internal static BalloonArt.Mark? MarkOf(UnitEmotion emotion) => emotion switch
    {
        UnitEmotion.surprise => BalloonArt.Mark.Surprise,
        UnitEmotion.moyamoya => BalloonArt.Mark.Tangle,
        UnitEmotion.question => BalloonArt.Mark.Question,
        UnitEmotion.silence => BalloonArt.Mark.Silence,
        _ => null,
    };

    /// <summary>Every balloon icon a talk figure carries (all but none).</summary>
    public static IReadOnlyList<StoryCharacterEmote.EmoteIconType> Icons { get; } =
        [.. Enum.GetValues<StoryCharacterEmote.EmoteIconType>().Where(i => MarkOf(i) != null)];

    public static void AddTo(BuiltInResources resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        foreach (var mark in Enum.GetValues<BalloonArt.Mark>())
        {
            var texture = TextureOf(mark);
            resources.AddAsset(texture, AssetKinds.Texture, () => ArtCache.Get(null, "balloon:" + mark, () => BalloonArt.Draw(mark)));
            resources.AddAsset(SpriteOf(mark), AssetKinds.Sprite, () => SpriteDocument.Of(new AssetReference(texture)).ToJson());
        }
    }

    /// <summary>The friend mark's sprite.</summary>
    internal static string FriendSprite => SpriteOf(BalloonArt.Mark.Friend);

    /// <summary>
    /// The stage balloon: a bone over the followed point holding one mark at a time; each emotion's animation shows its
    /// mark, pops it up and holds it; "wait" shows nothing.
    /// </summary>
    public static Doc Skeleton()
    {
        var emotions = Enum.GetValues<UnitEmotion>();
        return new Doc
        {
            Bones = [new Doc.Bone { Name = "root" }, new Doc.Bone { Name = "balloon", Parent = "root", Y = Lift }],
            Slots = [new Doc.Slot { Name = "mark", Bone = "balloon" }],
            Attachments =
            [
                .. emotions.Select(e => (Emotion: e, Mark: MarkOf(e))).Where(e => e.Mark != null).Select(e => new Doc.Attachment
                {
                    Slot = "mark", Name = UnitEmotionExtention.GetName(e.Emotion), Path = TextureOf(e.Mark!.Value),
                    Y = StageSize * 0.5f, Width = StageSize, Height = StageSize,
                }),
            ],
            Animations = [.. emotions.Select(Animation)],
        };
    }

    private static Doc.Animation Animation(UnitEmotion emotion)
    {
        var name = UnitEmotionExtention.GetName(emotion);
        if (MarkOf(emotion) == null)
            return new Doc.Animation { Name = name, Duration = 1f, Slots = [new Doc.SlotTimeline { Slot = "mark", Attachment = [new Doc.AttachmentKey { Time = 0f, Name = null }] }] };
        return new Doc.Animation
        {
            Name = name,
            Duration = ShowSeconds,
            Slots = [new Doc.SlotTimeline { Slot = "mark", Attachment = [new Doc.AttachmentKey { Time = 0f, Name = name }] }],
            Bones =
            [
                new Doc.BoneTimeline
                {
                    Bone = "balloon",
                    Scale = [new Doc.VectorKey { Time = 0f, X = 0.2f, Y = 0.2f }, new Doc.VectorKey { Time = k_PopSeconds, X = 1.15f, Y = 1.15f }, new Doc.VectorKey { Time = k_PopSeconds * 1.6f, X = 1f, Y = 1f }],
                },
            ],
        };
    }
}
