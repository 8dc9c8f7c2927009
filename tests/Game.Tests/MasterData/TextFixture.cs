/*
 * Sets up the core fixture first, through its property initialiser, then registers the sheets and
 * makes them the world's source before LoadTextData runs; disposal is passed on to the core
 * fixture.
 */
using Content;
using Content.Texts;
using Game.Tests.Core;

namespace Game.Tests.MasterData;

/// <summary>The Core fixture with the shipped text sheets loaded into <see cref="DataManager.textData"/>.</summary>
internal sealed class TextFixture : IDisposable
{
    public TextFixture()
    {
        Resources = new BuiltInResources();
        TextSheetResources.Register(Resources);
        Core.World.Resources.Source = Resources;
        Game.Core.dataManager.LoadTextData();
    }

    public CoreFixture Core { get; } = new();

    public BuiltInResources Resources { get; }

    public TextDataManager Texts => Game.Core.dataManager.textData!;

    public void Dispose() => Core.Dispose();
}
