using System.Numerics;
using Game.Tests.Battle.Characters;

namespace Game.Tests.Battle.Flow;

/// <summary>The treasure box an enemy drops: it hops where the enemy fell, hides again and is free for the next drop.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class BattleDropTests : IDisposable
{
    private readonly PresentationFixture _p = new();

    public void Dispose() => _p.Dispose();

    private RewardParam Reward(int rare) => new(new RewardData(RewardType.Item, Game.Core.dataManager.itemMDatas!.Keys.First(), 1, 0, rare, 1));

    private DropItem[] Shown() => [.. _p.Manager.treasureBronzePool.pool.Select(h => h.entity).OfType<DropItem>().Where(d => d.Owner.ActiveSelf)];

    [Fact]
    public void ABoxHopsWhereTheEnemyFellThenHidesAndEveryLaterDropStillShowsOne()
    {
        var place = new Vector3(3f, 0f, 1f);
        _p.Manager.CreateDropBox(Reward(1), place);
        var box = Assert.Single(Shown());
        _p.Host.Step((int)(DropItem.HopTime / 2 / _p.Host.Delta));
        Assert.True(box.Owner.Position.Y > place.Y + 0.3f, "the box does not hop");

        _p.Host.Step((int)(DropItem.ShowTime / _p.Host.Delta) + 1);
        Assert.Empty(Shown());
        Assert.Equal(place, box.Owner.Position);

        // More drops than the pool holds, each after the last has hidden: every one shows a box.
        for (var i = 0; i < 8; i++)
        {
            _p.Manager.CreateDropBox(Reward(1), place + new Vector3(i, 0f, 0f));
            Assert.Single(Shown());
            _p.Host.Step((int)(DropItem.ShowTime / _p.Host.Delta) + 1);
        }
    }
}
