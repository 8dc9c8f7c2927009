/*
 * Checks that a cell's debug label, once set up with a node and stepped, writes its position, its
 * total and its counts per side and kind into five labels.
 */
using Engine;
using Game;
using static Game.Tests.Battle.Field.FieldFixture;

namespace Game.Tests.Battle.Field;

public class StageNodeTextTests
{
    /// <summary>
    /// The first label must end up empty, which is why it is given an old text beforehand. The sum
    /// is 1 + 2 + 0 + 1 = 4: the dead enemy is in neither the sum nor its side's count.
    /// </summary>
    private static readonly string[] Expected = { "", "x:3 y:4 index:43", "Sum:4", "P ユ:1 兵:2", "E ユ:0 兵:1" };

    [Fact]
    public void TheLabelCountsLivingCharactersOfTheCellBySideAndKind()
    {
        var host = new HeadlessHost();
        var obj = host.World.CreateObject("label", null, active: false);
        var labels = Enumerable.Range(0, 5).Select(i => host.World.CreateObject("t" + i, obj).AddComponent<Label>()).ToArray();
        var text = obj.AddComponent<StageNodeText>();
        text.SetLabels(labels[0], labels[1], labels[2], labels[3], labels[4]);
        labels[0].Text = "old";
        obj.SetActive(true);

        var dead = Chara(CorpsType.Enemy, 0f, 0f);
        dead.AddCharaFlag(Character.CharaFlag.Dead);
        var node = new StageNode();
        node.charaList.AddRange(new[]
        {
            Chara(CorpsType.Player, 0f, 0f), Chara(CorpsType.Player, 0f, 0f, kind: CharacterType.Pawn),
            Chara(CorpsType.Player, 0f, 0f, kind: CharacterType.Pawn), Chara(CorpsType.Enemy, 0f, 0f, kind: CharacterType.Pawn), dead,
        }.Select(c => new WeakReference<Character>(c)));
        // A reference whose character is gone must be passed over without an error and without
        // being counted.
        node.charaList.Add(new WeakReference<Character>(null!));
        text.Setup(node, 3, 4, 43);
        host.Step();

        Assert.Equal(Expected, labels.Select(l => l.Text));
    }
}
