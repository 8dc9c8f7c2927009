/*
 * Checks the skeleton below the component: how bones combine into world transforms, how documents
 * are written, read and rejected, and how the animation state refuses an unknown name. Skeletons
 * are built straight from data, without a host or frames, so a changed bone reaches its
 * descendants when UpdateWorldTransform is called. Small documents are written inside the tests,
 * while the others use the figure from SkeletonFixtures.
 */
using System.Numerics;
using System.Text;

namespace Engine.Tests.Animation;

public class SkeletonTests
{
    /// <summary>
    /// The hand's offset (5, 2) is scaled, then turned, then moved by the parent. In the combined
    /// row it becomes (10, 4), a quarter turn makes that (-4, 10), and adding (3, 4) gives (-1,
    /// 14).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 5f, 2f)]
    [InlineData(0f, 0f, 90f, 1f, -2f, 5f)]     // a quarter turn carries the child round
    [InlineData(0f, 0f, 0f, 2f, 10f, 4f)]      // scale doubles the child's offset
    [InlineData(3f, 4f, 90f, 2f, -1f, 14f)]    // moved, turned and scaled together
    [InlineData(0f, 0f, 180f, 0.5f, -2.5f, -1f)]
    public void ChildWorldPositionFollowsParentRotationAndScale(float parentX, float parentY, float rotation, float scale, float childX, float childY)
    {
        var doc = new SkeletonDocument
        {
            Bones =
            [
                new() { Name = "arm", X = parentX, Y = parentY, Rotation = rotation, ScaleX = scale, ScaleY = scale },
                new() { Name = "hand", Parent = "arm", X = 5f, Y = 2f },
            ],
        };
        // World values are read without an update call, so the constructor must already have
        // computed them from the setup pose.
        var hand = new Skeleton(SkeletonData.FromDocument(doc)).FindBone("hand")!;

        Assert.True(Vector2.Distance(new Vector2(childX, childY), hand.WorldPosition) < 1e-4f, $"hand at {hand.WorldPosition}");
        Assert.Equal(scale, hand.WorldScale.X, 4);
        Assert.Equal(scale, hand.WorldScale.Y, 4);
        // An angle may come back negative, such as -180 for 180; adding 360 and taking the
        // remainder brings both forms to the same value.
        Assert.Equal(rotation, (hand.WorldRotation + 360f) % 360f, 3);
    }

    [Fact]
    public void GrandchildFollowsATurnedRoot()
    {
        var skeleton = new Skeleton(SkeletonFixtures.Data());
        // Setting a local rotation is followed by an explicit update, which must carry it down two
        // levels: the hand's 10 + 5 along x become 15 along y.
        skeleton.Bones[0].Rotation = 90f;
        skeleton.UpdateWorldTransform();
        Assert.True(Vector2.Distance(new Vector2(0f, 15f), skeleton.FindBone("hand")!.WorldPosition) < 1e-4f);
    }

    [Fact]
    public void DocumentRoundTripsToTheSameBytes()
    {
        var bytes = SkeletonFixtures.Figure().ToJson();
        // Writing, reading and writing again must lose nothing and keep the order of members.
        // Comparing text instead of bytes makes a failure readable.
        Assert.Equal(Encoding.UTF8.GetString(bytes), Encoding.UTF8.GetString(SkeletonDocument.FromJson(bytes).ToJson()));
        var data = SkeletonData.FromJson(bytes);
        Assert.Equal(0.61f, data.FindClip("attack")!.Duration);
        // "raise" states no duration, so it takes the time of its last key, 1 s, whereas "attack"
        // keeps its stated 0.61 s although its event comes at 0.31 s.
        Assert.Equal(1f, data.FindClip("raise")!.Duration);
    }

    /// <summary>
    /// In the first row the parent "b" does exist but is listed after its child, so bones must come
    /// parents first. The draw order row names one of two slots, and a draw order has to cover them
    /// all. The last row shows that an unknown member is an error and is not skipped.
    /// </summary>
    [Theory]
    [InlineData("""{"bones":[{"name":"a","parent":"b"},{"name":"b"}]}""", "'b'")]
    [InlineData("""{"bones":[{"name":"a"}],"slots":[{"name":"s","bone":"x"}]}""", "'x'")]
    [InlineData("""{"bones":[{"name":"a"}],"slots":[{"name":"s","bone":"a","attachment":"img"}]}""", "'img'")]
    [InlineData("""{"bones":[{"name":"a"}],"slots":[{"name":"s","bone":"a"},{"name":"t","bone":"a"}],"animations":[{"name":"m","drawOrder":[{"time":0,"order":["s"]}]}]}""", "1 of the 2")]
    [InlineData("""{"bones":[{"name":"a"}],"animations":[{"name":"m","bones":[{"bone":"a","rotate":[{"time":1},{"time":0.5}]}]}]}""", "out of time order")]
    [InlineData("""{"bones":[{"name":"a"}],"slots":[{"name":"s","bone":"a","color":"red"}]}""", "'red'")]
    [InlineData("""{"bones":[{"name":"a","skew":1}]}""", "skew")]
    public void BadDocumentsAreRejectedNamingTheFault(string json, string named)
    {
        var e = Assert.Throws<InvalidDataException>(() => SkeletonData.FromJson(Encoding.UTF8.GetBytes(json)));
        Assert.Contains(named, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void PlayingAnUnknownAnimationNamesIt()
    {
        var state = new AnimationState(SkeletonFixtures.Data());
        var e = Assert.Throws<ArgumentException>(() => state.Play(0, "unit_fly", loop: true));
        Assert.Contains("'unit_fly'", e.Message, StringComparison.Ordinal);
    }
}
