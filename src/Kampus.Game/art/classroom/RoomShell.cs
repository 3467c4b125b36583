/*
 * Builds the fixed shell of a classroom from boxes, taking sizes from ClassroomLayout and colours
 * from the RoomStyle. Build opens one group at the room's origin and hands it to the helpers,
 * which add the floor pattern, walls, door and windows to it. The room spans X from -HalfWidth to
 * HalfWidth and Z from FrontZ to BackZ, with the floor's top at y 0. Walls sit just outside that
 * span, so their inner faces lie on its edges, and no wall is built at BackZ.
 */
using System.Numerics;
using Kampus.Platform.Stage;
using static Kampus.Game.Art.Classroom.ClassroomLayout;

namespace Kampus.Game.Art.Classroom;

/// <summary>Floor, walls, ceiling with lamps, windows on the left wall and the open door on the right.</summary>
internal static class RoomShell
{
    const float Wall = 0.1f;
    const float WainscotHeight = 0.9f;
    const float Depth = BackZ - FrontZ;
    const float MidZ = (BackZ + FrontZ) / 2f;

    public static void Build(PartKit room, RoomStyle style)
    {
        var kit = room.Into("Shell", Vector3.Zero);
        kit.Box("Floor", new Vector3(0f, -0.05f, MidZ), new Vector3(HalfWidth * 2f, 0.1f, Depth), style.Floor,
            surface: style.FloorKind == FloorKind.Planks ? PartSurface.Wood : PartSurface.Speckled);
        FloorPattern(kit, style);
        kit.Box("Ceiling", new Vector3(0f, Height + 0.05f, MidZ), new Vector3(HalfWidth * 2f, 0.1f, Depth), style.Ceiling);
        for (var x = -1; x <= 1; x++)
            for (var z = 0; z < 3; z++)
                kit.Glow("Lamp", new Vector3(x * 3f, Height - 0.02f, -2.6f + z * 2.8f), new Vector3(1.3f, 0.04f, 0.36f), StageColor.Hex(0xFFFBEA));

        // Foot points have y 0 and sizes have height 0 because WallWithWainscot fills the height
        // in. The extra two wall thicknesses carry the front wall past the side walls and close
        // the corners.
        WallWithWainscot(kit, "FrontWall", new Vector3(0f, 0f, FrontZ - Wall / 2f), new Vector3(HalfWidth * 2f + Wall * 2f, 0f, Wall), Vector3.UnitZ, style);
        WallWithWainscot(kit, "LeftWall", new Vector3(-HalfWidth - Wall / 2f, 0f, MidZ), new Vector3(Wall, 0f, Depth), Vector3.UnitX, style);
        RightWall(kit, style);
        Windows(kit, style);
        Door(kit, style);
        kit.Box("Clock", new Vector3(-3.6f, 2.65f, FrontZ + 0.02f), new Vector3(0.36f, 0.36f, 0.03f), Palette.White);
        kit.Box("ClockHand", new Vector3(-3.6f, 2.7f, FrontZ + 0.04f), new Vector3(0.02f, 0.12f, 0.01f), Palette.Black);
    }

    static void FloorPattern(PartKit kit, RoomStyle style)
    {
        var line = style.Floor.Scaled(style.FloorKind == FloorKind.Planks ? 0.8f : 0.88f);
        switch (style.FloorKind)
        {
            case FloorKind.Tiles:
                for (var x = -4; x <= 4; x++)
                    kit.Box("Grout", new Vector3(x, 0.002f, MidZ), new Vector3(0.025f, 0.004f, Depth), line);
                for (var z = -3; z <= 4; z++)
                    kit.Box("Grout", new Vector3(0f, 0.002f, z), new Vector3(HalfWidth * 2f, 0.004f, 0.025f), line);
                break;
            case FloorKind.Planks:
                // The count and spacing are fixed, so the last seam lies 0.2 + 23 * 0.42 = 9.86 m
                // from the left wall whatever HalfWidth is.
                for (var i = 0; i < 24; i++)
                    kit.Box("Seam", new Vector3(-HalfWidth + 0.2f + i * 0.42f, 0.002f, MidZ), new Vector3(0.02f, 0.004f, Depth), line);
                break;
            case FloorKind.Concrete:
                // A yellow strip under a narrower floor-coloured one 2 mm taller leaves two
                // painted lines, each (1.2 - 1.05) / 2 = 0.075 m wide. Shifting by 0.6 and
                // shortening by 1.2 starts them 1.2 m from the front wall and ends them at BackZ.
                kit.Box("Walkway", new Vector3(0f, 0.003f, MidZ + 0.6f), new Vector3(1.2f, 0.006f, Depth - 1.2f), Palette.Yellow.Scaled(0.9f));
                kit.Box("Walkway", new Vector3(0f, 0.004f, MidZ + 0.6f), new Vector3(1.05f, 0.008f, Depth - 1.2f), style.Floor);
                break;
        }
    }

    /// <summary>A wall of <paramref name="size"/> (its height filled in) with a darker band along its foot on the room side.</summary>
    static void WallWithWainscot(PartKit kit, string name, Vector3 foot, Vector3 size, Vector3 intoRoom, RoomStyle style)
    {
        kit.Box(name, foot + new Vector3(0f, Height / 2f, 0f), size with { Y = Height }, style.Wall);
        var inward = intoRoom * 0.02f;
        var band = size with { Y = WainscotHeight };
        // Trims both horizontal sides by 0.02, but never below 0.02. For a wall 0.1 thick the band
        // is 0.08 thick and moved in by 0.02, so it stands 0.01 proud of the wall while its back
        // stays buried; the rail, moved by 0.03, stands 0.02 proud.
        band = new Vector3(MathF.Max(band.X - 0.02f, 0.02f), band.Y, MathF.Max(band.Z - 0.02f, 0.02f));
        kit.Box(name + "Band", foot + inward + new Vector3(0f, WainscotHeight / 2f, 0f), band, style.Wainscot);
        kit.Box(name + "Rail", foot + inward * 1.5f + new Vector3(0f, WainscotHeight, 0f), band with { Y = 0.05f }, style.Trim);
    }

    static void RightWall(PartKit kit, RoomStyle style)
    {
        var x = HalfWidth + Wall / 2f;
        var doorFront = Doorway.Z - DoorWidth / 2f;
        var doorBack = Doorway.Z + DoorWidth / 2f;
        // Each stretch is centred between the doorway's edge and the room's end, so the doorway
        // must lie wholly between FrontZ and BackZ or a length turns negative.
        WallWithWainscot(kit, "RightWallFront", new Vector3(x, 0f, (FrontZ + doorFront) / 2f), new Vector3(Wall, 0f, doorFront - FrontZ), -Vector3.UnitX, style);
        WallWithWainscot(kit, "RightWallBack", new Vector3(x, 0f, (BackZ + doorBack) / 2f), new Vector3(Wall, 0f, BackZ - doorBack), -Vector3.UnitX, style);
        kit.Box("OverDoor", new Vector3(x, (Height + DoorHeight) / 2f, Doorway.Z), new Vector3(Wall, Height - DoorHeight, DoorWidth), style.Wall);
        // The corridor beyond the doorway, so the opening does not look into nothing.
        kit.Box("Corridor", new Vector3(x + 1.2f, DoorHeight / 2f, Doorway.Z), new Vector3(0.1f, DoorHeight, DoorWidth + 1f), style.Wall.Scaled(0.8f));
        kit.Box("CorridorFloor", new Vector3(x + 0.6f, -0.05f, Doorway.Z), new Vector3(1.2f, 0.1f, DoorWidth + 1f), style.Floor.Scaled(0.85f));
    }

    static void Door(PartKit kit, RoomStyle style)
    {
        var x = HalfWidth - 0.01f;
        var frame = style.Trim;
        kit.Box("DoorFrame", new Vector3(x, DoorHeight + 0.04f, Doorway.Z), new Vector3(0.16f, 0.08f, DoorWidth + 0.16f), frame);
        kit.Box("DoorFrame", new Vector3(x, DoorHeight / 2f, Doorway.Z - DoorWidth / 2f - 0.04f), new Vector3(0.16f, DoorHeight, 0.08f), frame);
        kit.Box("DoorFrame", new Vector3(x, DoorHeight / 2f, Doorway.Z + DoorWidth / 2f + 0.04f), new Vector3(0.16f, DoorHeight, 0.08f), frame);
        // The door stands open into the corridor, hinged at its back edge.
        var leaf = kit.Into("DoorLeaf", new Vector3(HalfWidth + Wall, 0f, Doorway.Z + DoorWidth / 2f), -70f);
        // The group's origin is the hinge, so the leaf reaches out along local -Z, and the -70
        // degree turn swings that direction toward +X. Trimming 0.04 leaves 0.02 m free at each
        // end.
        leaf.Box("Leaf", new Vector3(0f, DoorHeight / 2f, -DoorWidth / 2f), new Vector3(0.05f, DoorHeight - 0.02f, DoorWidth - 0.04f), style.Trim.Scaled(1.35f));
        leaf.Box("Handle", new Vector3(-0.05f, 1.0f, -DoorWidth + 0.12f), new Vector3(0.05f, 0.04f, 0.14f), Palette.Chrome);
    }

    static void Windows(PartKit kit, RoomStyle style)
    {
        var x = -HalfWidth + 0.01f;
        foreach (var z in new[] { -2.4f, 0.1f, 2.6f })
        {
            var window = kit.Into("Window", new Vector3(x, 1.85f, z));
            // The pane is laid on the wall's inner face instead of set in an opening, and as a
            // Glow it is unlit and shows the sky colour itself.
            window.Glow("Pane", Vector3.Zero, new Vector3(0.02f, 1.3f, 1.6f), style.Sky);
            window.Box("Sill", new Vector3(0.06f, -0.68f, 0f), new Vector3(0.14f, 0.06f, 1.75f), style.Trim);
            window.Box("Head", new Vector3(0.03f, 0.68f, 0f), new Vector3(0.06f, 0.06f, 1.75f), style.Trim);
            window.Box("Jamb", new Vector3(0.03f, 0f, -0.83f), new Vector3(0.06f, 1.42f, 0.06f), style.Trim);
            window.Box("Jamb", new Vector3(0.03f, 0f, 0.83f), new Vector3(0.06f, 1.42f, 0.06f), style.Trim);
            window.Box("Mullion", new Vector3(0.03f, 0f, 0f), new Vector3(0.04f, 1.3f, 0.04f), style.Trim);
            window.Box("Transom", new Vector3(0.03f, 0.2f, 0f), new Vector3(0.04f, 0.04f, 1.6f), style.Trim);
        }
    }
}
