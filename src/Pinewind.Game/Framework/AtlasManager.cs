using System.Collections.Concurrent;
using System.Xml;

namespace Pinewind.Game;

public enum AtlasType
{
    IconAtlas = 1,
    MiniGameAtlas,
    UIAtlas,
    MapAtlas,
}

/// <summary>
/// Hands out sprites: the drawings in data/Sprites and the pictures of models that the content registers.
/// A name means one sprite, whichever atlas it is asked from.
/// </summary>
public sealed class AtlasManager : Singleton<AtlasManager>
{
    private static readonly ConcurrentDictionary<string, SvgSprite> DrawingOfFile = [];

    private readonly HashSet<string> _missing = [];

    /// <summary>The names that were asked for in vain.</summary>
    public IReadOnlyCollection<string> MissingSprites => _missing;

    public Sprite? LoadSprite(AtlasType atlas, string name)
    {
        if (!Enum.IsDefined(atlas))
        {
            Log.Error($"找不到图集:{atlas}或者名为:{name}的图片");
            return null;
        }

        var sprite = Runtime.Current.Assets.Load<Sprite>(name);
        // Named like a missing text, once: a blank button says nothing of why.
        if (sprite is null && _missing.Add(name))
            Log.Error($"找不到图片:{name}");
        return sprite;
    }

    protected override void OnSingletonInit()
    {
        var folder = Util.GetStreamingAssetsPath("Sprites");
        if (!Directory.Exists(folder))
            return;
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
            Runtime.Current.Assets.Add<Sprite>(
                Path.GetFileNameWithoutExtension(file),
                () => DrawingOfFile.GetOrAdd(file, ReadDrawing)
            );
    }

    /// <summary>The view box is the size in design units; "data-border" makes the drawing a sliced frame.</summary>
    private static SvgSprite ReadDrawing(string file)
    {
        var svg = File.ReadAllText(file);
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        var box = Array.ConvertAll(reader.GetAttribute("viewBox")!.Split(' '), XmlConvert.ToSingle);
        return new(svg, new(box[2], box[3]), XmlConvert.ToSingle(reader.GetAttribute("data-border") ?? "0"));
    }
}
