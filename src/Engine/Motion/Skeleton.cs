namespace Pelloran.Engine.Motion;

/// <summary>A figure whose bones are nested elements, moved by clips and dressed by skins.</summary>
public class Skeleton : Element
{
    public Skeleton() => Clips = Add(new ClipPlayer());

    public ClipPlayer Clips { get; }

    /// <summary>For each skin, the art that each of its slots shows; null leaves a slot empty.</summary>
    public Dictionary<string, (Picture Slot, string? Art)[]> Skins { get; } = [];

    public string? Skin { get; private set; }

    /// <returns>False, with nothing changed, when there is no such skin.</returns>
    public bool Wear(string skin)
    {
        if (!Skins.TryGetValue(skin, out var slots))
        {
            return false;
        }

        Skin = skin;
        foreach (var (slot, art) in slots)
        {
            slot.Art = art;
        }

        return true;
    }
}
