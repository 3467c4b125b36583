using System.Numerics;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// The classroom's characters: one teacher per department and the student for each gender, built
/// on the joints of <see cref="Rig"/> so <see cref="CharacterPoses"/> can pose them. Each faces +Z
/// with its origin between its feet; put it on a marker of the classroom model.
/// </summary>
public static class CharacterArt
{
    public const string BackpackName = "Backpack";
    public const string EraserModelName = "Model";

    public static SceneObject BuildTeacher(Engine engine, SceneObject? parent, int department)
    {
        var root = Figure.Build(engine, parent, $"Guru {Departments.Names[department]}", Teachers.Looks[department]);
        Teachers.AddProp(new PartKit(engine, root.FindDescendant(Rig.HandR)!), department);
        return root;
    }

    /// <summary>The player's student: gender 1 male, 2 female.</summary>
    public static SceneObject BuildStudent(Engine engine, SceneObject? parent, int gender) =>
        Figure.Build(engine, parent, gender == 2 ? "Siswi" : "Siswa", Students.Look(gender));

    /// <summary>The student on the way between classes: the same look with a backpack on.</summary>
    public static SceneObject BuildWalker(Engine engine, SceneObject? parent, int gender)
    {
        var root = Figure.Build(engine, parent, gender == 2 ? "Siswi Berjalan" : "Siswa Berjalan", Students.Look(gender));
        var body = new PartKit(engine, root.FindDescendant(Rig.Body)!);
        var pack = body.Into(BackpackName, new Vector3(0f, 0.33f, -0.2f));
        var color = gender == 2 ? StageColor.Hex(0xC0508A) : StageColor.Hex(0x2F6DB0);
        pack.Box("Bag", Vector3.Zero, new Vector3(0.34f, 0.4f, 0.16f), color);
        pack.Box("Pocket", new Vector3(0f, -0.1f, -0.09f), new Vector3(0.26f, 0.16f, 0.05f), color.Scaled(0.8f));
        pack.Box("Strap", new Vector3(0.12f, 0.05f, 0.14f), new Vector3(0.05f, 0.42f, 0.04f), color.Scaled(0.7f));
        pack.Box("Strap", new Vector3(-0.12f, 0.05f, 0.14f), new Vector3(0.05f, 0.42f, 0.04f), color.Scaled(0.7f));
        return root;
    }

    /// <summary>
    /// The board eraser the teacher throws: a root that carries its controller and, under it, the
    /// eraser itself (<see cref="EraserModelName"/>), which is what moves and hides.
    /// </summary>
    public static SceneObject BuildEraser(Engine engine, SceneObject? parent)
    {
        var root = engine.Create("Penghapus", parent);
        var kit = new PartKit(engine, engine.Create(EraserModelName, root));
        kit.Box("Felt", new Vector3(0f, -0.02f, 0f), new Vector3(0.16f, 0.025f, 0.07f), StageColor.Hex(0x3A3A40));
        kit.Box("Grip", new Vector3(0f, 0.012f, 0f), new Vector3(0.16f, 0.04f, 0.07f), Palette.Wood);
        return root;
    }
}
