/*
 * Checks the hit record and the view laid over it: the side a hit searches, the sums the view
 * gives, the independence of a copy, and the emptiness of a record after Reset. Each test builds
 * its own records and shares nothing with the others. The view keeps a passive's share apart from
 * the record it was set up with, so one record can be viewed again with its own numbers.
 */
using System.Numerics;
using Game;

namespace Game.Tests.Battle.Skills;

public class BattleDamageTests
{
    /// <summary>
    /// An enemy invoker swaps Player and Enemy, a player invoker leaves them as written, and Both
    /// stays Both. An Enemy record used by an enemy therefore searches the Player side.
    /// </summary>
    [Theory]
    [InlineData(CorpsType.Player, CorpsType.Player, CorpsType.Player)]
    [InlineData(CorpsType.Player, CorpsType.Enemy, CorpsType.Enemy)]
    [InlineData(CorpsType.Enemy, CorpsType.Player, CorpsType.Enemy)]
    [InlineData(CorpsType.Enemy, CorpsType.Enemy, CorpsType.Player)]
    [InlineData(CorpsType.Both, CorpsType.Enemy, CorpsType.Both)]
    public void TheSearchedSideIsTheRecordsSideSeenFromTheInvoker(CorpsType record, CorpsType invoker, CorpsType expected)
    {
        var hit = new BattleDamage { invorker = new CharacterParam(invoker, CharacterType.Unit), data = new DamageData { corpsType = record } };
        Assert.Equal(expected, hit.GetCorpsType());
    }

    [Fact]
    public void TheViewAddsThePassivesShareAndForgetsItAtReset()
    {
        var record = new DamageData { damageValue = 100, knockBack = 2, stun = 3, trueStrike = false, heal = true };
        var hit = new BattleDamage { data = record, angle = 60f };
        var view = new BattleDamageDecorator();
        view.Setup(hit);
        // Numbers add up (100 + 20, 2 + 1, 3 + 4) and trueStrike holds if either side sets it,
        // while heal and angle come through from the hit.
        view.extra.damageValue = 20;
        view.extra.knockBack = 1;
        view.extra.stun = 4;
        view.extra.trueStrike = true;
        view.result.value = 77;
        Assert.Equal((120, 3, 7, true, true, 60f), (view.damageValue, view.knockBack, view.stun, view.trueStrike, view.heal, view.angle));

        view.Reset();
        Assert.Null(view.battleDamage);
        Assert.Equal((0, 0, false), (view.extra.damageValue, view.result.value, view.extra.trueStrike));
        // Setting up the same hit again gives 100, not 120, which shows the extras were never
        // written into the record.
        view.Setup(hit);
        Assert.Equal((100, false), (view.damageValue, view.trueStrike));
    }

    [Fact]
    public void ACopyHasACircleOfItsOwn()
    {
        var hit = new BattleDamage { circle = new Circle(1f, 2f, 3f), collitionType = DamageTargetType.Fan, angle = 90f };
        var copy = hit.Copy();
        copy.circle.Set(9f, 9f, 9f);
        Assert.Equal((1f, 3f, DamageTargetType.Fan, 90f), (hit.circle.center.X, hit.circle.radious, copy.collitionType, copy.angle));
    }

    [Fact]
    public void AResetRecordHoldsNothingOfItsLastHitInAnyField()
    {
        var hit = new BattleDamage();
        var circle = hit.circle;
        var fresh = FieldSnapshot.Of(hit);
        // Every property a hit can set, each to a value a fresh record does not have.
        foreach (var property in typeof(BattleDamage).GetProperties())
        {
            // The circle is left out because Reset must keep that very object; it is filled in
            // place further down instead.
            if (property.SetMethod is not { IsPublic: true } || property.GetMethod == null || property.Name == nameof(BattleDamage.circle))
                continue;
            property.SetValue(hit, property.PropertyType switch
            {
                var t when t == typeof(ICharacterParam) => new CharacterParam(CorpsType.Enemy, CharacterType.Unit),
                var t when t == typeof(IDamageData) => new DamageData { damageValue = 9 },
                var t when t == typeof(bool) => true,
                var t when t == typeof(DamageTargetType) => DamageTargetType.Fan,
                var t when t == typeof(Vector3) => Vector3.One,
                var t when t == typeof(Quaternion) => new Quaternion(0f, 0f, 1f, 0f),
                var t when t == typeof(Engine.Rect) => new Engine.Rect(1f, 2f, 3f, 4f),
                var t when t == typeof(float) => 45f,
                var t => throw new InvalidOperationException($"Give the test a value of {t.Name} for {property.Name}."),
            });
        }
        circle.Set(1f, 2f, 3f);
        // Without this check, a snapshot blind to these fields would let the final comparison pass
        // for nothing.
        Assert.NotEqual(fresh, FieldSnapshot.Of(hit));

        hit.Reset();

        Assert.Equal(fresh, FieldSnapshot.Of(hit));
        Assert.Same(circle, hit.circle);
        Assert.Equal((Vector2.Zero, 0f, 0f), (circle.center, circle.radious, circle.sqrRadious));
    }
}
