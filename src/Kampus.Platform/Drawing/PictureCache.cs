namespace Kampus.Platform.Drawing;

/// <summary>Pictures by name, each built the first time it is asked for and shared after that.</summary>
public sealed class PictureCache
{
    private readonly Dictionary<string, VectorPicture> _pictures = new(StringComparer.Ordinal);

    public int Count => _pictures.Count;

    public VectorPicture GetOrBuild(string name, Func<VectorPicture> build)
    {
        if (_pictures.TryGetValue(name, out var picture)) return picture;
        picture = build();
        if (picture.Name != name) throw new InvalidOperationException($"Picture \"{picture.Name}\" was built for the name \"{name}\".");
        _pictures.Add(name, picture);
        return picture;
    }
}
