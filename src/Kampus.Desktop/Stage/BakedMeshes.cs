using Kampus.Platform.Stage;
using Raylib_cs;

namespace Kampus.Desktop.Stage;

/// <summary>
/// The GPU meshes of the baked models, uploaded the first time each is drawn and kept while it is in
/// use; a scene change lets go of those the new scene does not draw.
/// </summary>
internal sealed class BakedMeshes : IDisposable
{
    sealed class Uploaded(Mesh[] meshes)
    {
        public readonly Mesh[] Meshes = meshes;
        public int LastDrawn;
    }

    readonly Dictionary<BakedModel, Uploaded> uploaded = new();

    public int Count => uploaded.Count;

    /// <summary>The meshes of <paramref name="model"/>, one per entry of its <see cref="BakedModel.Meshes"/>.</summary>
    public Mesh[] For(BakedModel model, int frame)
    {
        if (!uploaded.TryGetValue(model, out var entry))
        {
            var meshes = new Mesh[model.Meshes.Count];
            for (var i = 0; i < meshes.Length; i++)
            {
                var m = model.Meshes[i];
                meshes[i] = GpuMesh.Upload(m.Positions, m.Normals, m.Colours);
            }
            uploaded.Add(model, entry = new Uploaded(meshes));
        }
        entry.LastDrawn = frame;
        return entry.Meshes;
    }

    /// <summary>Unloads the meshes not drawn in <paramref name="frame"/>.</summary>
    public void KeepOnlyDrawnIn(int frame)
    {
        foreach (var (model, entry) in uploaded)
        {
            if (entry.LastDrawn == frame) continue;
            Unload(entry);
            uploaded.Remove(model);
        }
    }

    static void Unload(Uploaded entry)
    {
        foreach (var mesh in entry.Meshes) Raylib.UnloadMesh(mesh);
    }

    public void Dispose()
    {
        foreach (var entry in uploaded.Values) Unload(entry);
        uploaded.Clear();
    }
}
