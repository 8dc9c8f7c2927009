/*
 * Checks the shapes used for hits: the ground rectangle and circle each one yields, how a circle's
 * radius and its stored square relate, and when a collision's one-time flag is cleared. Shapes lie
 * on the x and z plane, so z becomes the second coordinate and height is dropped.
 */
using System.Numerics;
using Engine;
using Game;

namespace Game.Tests.Battle.Field;

public class CollisionShapeTests
{
    [Fact]
    public void BoxGivesItsGroundRectangleAndTheCircleThroughItsCorners()
    {
        // e holds half sizes, so the rectangle starts at 1 - 3 and 2 - 4 and measures 6 by 8; the
        // corner distance is the root of 9 + 16, which is 5.
        var box = new BoxCollisionData { c = new Vector3(1f, 9f, 2f), e = new Vector3(3f, 9f, 4f) };
        Assert.Equal(new Rect(-2f, -2f, 6f, 8f), box.GetRect());
        var circle = box.GetCircle();
        Assert.Equal((new Vector2(1f, 2f), 5f, 25f), (circle.center, circle.radious, circle.sqrRadious));
        var fromRect = new Circle(box.GetRect());
        Assert.Equal((new Vector2(1f, 2f), 5f, 25f), (fromRect.center, fromRect.radious, fromRect.sqrRadious));
    }

    [Fact]
    public void RoundShapesGiveTheSquareAroundThemAndKeepTheirDefaults()
    {
        var circle = new CircleCollisionData { center = new Vector3(2f, 5f, -1f) };
        var fan = new FanCollisionData { center = new Vector3(2f, 5f, -1f), radious = 2f };
        // No radius was set, so the side of 1 shows a default of 0.5.
        Assert.Equal(new Rect(1.5f, -1.5f, 1f, 1f), circle.GetRect());
        Assert.Equal(new Rect(0f, -3f, 4f, 4f), fan.GetRect());
        Assert.Equal((90f, 0.2f), (fan.angle, fan.height));
        Assert.Equal((new Vector2(2f, -1f), 4f), (fan.GetCircle().center, fan.GetCircle().sqrRadious));
    }

    [Fact]
    public void CircleWritersKeepTheSquaredRadiusOnlyWhereTheySaySo()
    {
        var circle = new Circle(0f, 0f, 2f);
        // Writing the field leaves the stored square at 4; SetRadious renews it, and the
        // four-value Set takes the square as given, even 7 for a radius of 1.
        circle.radious = 3f;
        Assert.Equal(4f, circle.sqrRadious);
        circle.SetRadious(3f);
        Assert.Equal(9f, circle.sqrRadious);
        circle.Set(0f, 0f, 1f, 7f);
        Assert.Equal(7f, circle.sqrRadious);
    }

    [Fact]
    public void ACollisionFiresOncePerActivationOfItsEffectObject()
    {
        var world = new World();
        var effect = world.CreateObject("effect");
        var collision = effect.AddComponent<FanCollision>();
        collision.onetime = true;
        // Switching off keeps the flag; only the next activation clears it.
        effect.SetActive(false);
        Assert.True(collision.onetime);
        effect.SetActive(true);
        Assert.False(collision.onetime);
    }

    [Fact]
    public void ARandomCollisionWithNothingListedDealsNothing() =>
        Assert.Null(new CircleCollisionRandom().GetDamageType());
}
