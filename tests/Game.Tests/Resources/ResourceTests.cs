/*
 * Checks that setting a flag adds its bits, clearing it leaves the other bits alone, and clearing
 * an absent one changes nothing. The entry is built directly on an empty LoadedOperation, so no
 * manager or stepped frames are involved.
 */
namespace Game.Tests.Resources;

public sealed class ResourceTests
{
    [Theory]
    [InlineData(ResourceFlag.Managed, ResourceFlag.Permenent, true, ResourceFlag.Managed | ResourceFlag.Permenent)]
    [InlineData(ResourceFlag.Managed | ResourceFlag.Permenent, ResourceFlag.Permenent, false, ResourceFlag.Managed)]
    [InlineData(ResourceFlag.None, ResourceFlag.LocalResource, false, ResourceFlag.None)]
    public void SetFlagSwitchesTheNamedBitsOfTheEntryAndKeepsTheOthers(ResourceFlag held, ResourceFlag flag, bool on, ResourceFlag expected)
    {
        var entry = new Resource("ui/labels", new LoadedOperation([]), held);

        entry.SetFlag(flag, on);

        Assert.Equal(expected, entry.flag);
        Assert.Equal(on, entry.HasFlag(flag));
    }
}
