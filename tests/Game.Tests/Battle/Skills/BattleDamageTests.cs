using Game;

namespace Game.Tests.Battle.Skills;

public class BattleDamageTests
{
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
        view.extra.damageValue = 20;
        view.extra.knockBack = 1;
        view.extra.stun = 4;
        view.extra.trueStrike = true;
        view.result.value = 77;
        Assert.Equal((120, 3, 7, true, true, 60f), (view.damageValue, view.knockBack, view.stun, view.trueStrike, view.heal, view.angle));

        view.Reset();
        Assert.Null(view.battleDamage);
        Assert.Equal((0, 0, false), (view.extra.damageValue, view.result.value, view.extra.trueStrike));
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
}
