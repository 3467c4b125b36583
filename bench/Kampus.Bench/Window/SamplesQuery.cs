using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kampus.Bench.Window;

/// <summary>
/// Counts the fragments that reach the window between <see cref="Begin"/> and <see cref="End"/>, with
/// an OpenGL samples-passed query (raylib's rlgl has none, so the few GL calls are looked up from
/// the driver). Raylib's pending batch is drawn at both ends, so the count holds what was asked for
/// in between. Needs the window's context current on this thread.
/// </summary>
public sealed unsafe class SamplesQuery : IDisposable
{
    const uint SamplesPassed = 0x8914;
    const uint QueryResult = 0x8866;

    readonly delegate* unmanaged<uint, void> endQuery;
    readonly delegate* unmanaged<uint, uint, void> beginQuery;
    readonly delegate* unmanaged<uint, uint, uint*, void> getResult;
    readonly delegate* unmanaged<int, uint*, void> deleteQueries;
    readonly uint query;

    public SamplesQuery()
    {
        beginQuery = (delegate* unmanaged<uint, uint, void>)Function("glBeginQuery");
        endQuery = (delegate* unmanaged<uint, void>)Function("glEndQuery");
        getResult = (delegate* unmanaged<uint, uint, uint*, void>)Function("glGetQueryObjectuiv");
        deleteQueries = (delegate* unmanaged<int, uint*, void>)Function("glDeleteQueries");
        var genQueries = (delegate* unmanaged<int, uint*, void>)Function("glGenQueries");
        uint id;
        genQueries(1, &id);
        query = id;
    }

    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        beginQuery(SamplesPassed, query);
    }

    /// <summary>The fragments that passed since <see cref="Begin"/> (waits for the GPU).</summary>
    public long End()
    {
        Rlgl.DrawRenderBatchActive();
        endQuery(SamplesPassed);
        uint samples;
        getResult(query, QueryResult, &samples);
        return samples;
    }

    public void Dispose()
    {
        var id = query;
        deleteQueries(1, &id);
    }

    static nint Function(string name)
    {
        var address = GetProcAddress(name);
        return address != 0 ? address : throw new EntryPointNotFoundException($"the OpenGL driver has no {name}");
    }

    [DllImport("libGL.so.1", EntryPoint = "glXGetProcAddress")]
    static extern nint GetProcAddress([MarshalAs(UnmanagedType.LPStr)] string name);
}
