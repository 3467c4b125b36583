namespace Kampus.Platform.Drawing;

/// <summary>Pictures by name, each built the first time it is asked for and shared after that.</summary>
public sealed class PictureCache
{
    private readonly Dictionary<string, VectorPicture> pictures = new(StringComparer.Ordinal);

    public int Count => pictures.Count;

    public VectorPicture GetOrBuild(string name, Func<VectorPicture> build)
    {
        if (pictures.TryGetValue(name, out var picture)) return picture;
        picture = build();
        if (picture.Name != name) throw new InvalidOperationException($"Picture \"{picture.Name}\" was built for the name \"{name}\".");
        pictures.Add(name, picture);
        return picture;
    }
}
