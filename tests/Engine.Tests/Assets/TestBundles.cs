using System.Text;

namespace Engine.Tests.Assets;

/// <summary>A small set of bundles: a manifest, a scene bundle and the bundles it depends on.</summary>
internal static class TestBundles
{
    public static byte[] Manifest() =>
        new AssetBundleWriter("manifest")
            .Add(AssetBundleManifest.AssetName, AssetKinds.Manifest, new AssetBundleManifest(new Dictionary<string, string[]>
            {
                ["scene/home"] = ["ui/common", "font"],
                ["ui/common"] = ["font"],
                ["font"] = [],
            }).ToBytes())
            .ToArray();

    public static byte[] Font() => new AssetBundleWriter("font").Add("Font", AssetKinds.Bytes, [0, 1, 0, 0]).ToArray();

    /// <summary>An atlas "icons" with sprites "a" and "b", a texture "frame" and a text "labels".</summary>
    public static byte[] Common() =>
        new AssetBundleWriter("ui/common")
            .Add("icons", AssetKinds.Atlas, Atlas.Encode(TestPng.Solid(4, 2, 9, 9, 9), [("a", new Rect(0, 0, 2, 2)), ("b", new Rect(2, 0, 2, 2))]))
            .Add("frame", AssetKinds.Texture, TestPng.Solid(2, 2, 1, 1, 1))
            .Add("labels", AssetKinds.Text, Encoding.UTF8.GetBytes("ok"))
            .ToArray();

    /// <summary>A bundle holding scene documents, each given as its root names ("Home" → ["hud", "map"]).</summary>
    public static byte[] Scenes(string bundle, params (string Name, string[] Roots)[] scenes)
    {
        var writer = new AssetBundleWriter(bundle);
        foreach (var (name, roots) in scenes)
            writer.Add(name, AssetKinds.Scene, SceneDocument(name, roots).ToJson());
        return writer.ToArray();
    }

    /// <summary>A scene document whose roots each have one child named "{root}/child".</summary>
    public static TemplateDocument SceneDocument(string name, IEnumerable<string> roots, Func<string, IEnumerable<TemplateComponent>>? components = null)
    {
        var objects = new List<TemplateObject>();
        foreach (var root in roots)
        {
            var id = objects.Count + 1;
            objects.Add(new TemplateObject(id, root, components?.Invoke(root)));
            objects.Add(new TemplateObject(id + 1, "child") { ParentId = id });
        }
        return new TemplateDocument(name, objects);
    }

    /// <summary>Writes the bundles into a fresh folder, each at its name as a relative path.</summary>
    public static string WriteFolder(params (string Name, byte[] Bytes)[] bundles)
    {
        var root = Directory.CreateTempSubdirectory("bundles-").FullName;
        foreach (var (name, bytes) in bundles)
        {
            var path = Path.Combine(root, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
        return root;
    }
}
