using Kampus.Game.State;

namespace Kampus.Game.Campus.Alumni;

/// <summary>How an alumnus is introduced under the name, the same on every screen that shows one.</summary>
public static class AlumniCaption
{
    public static string Role(AlumniEntry alumnus) => $"{alumnus.pekerjaan} · Angkatan {alumnus.angkatan}";
}
