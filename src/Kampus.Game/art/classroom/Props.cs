/*
 * Builds props out of PartKit parts for the rooms and the showcase models. Each method opens a
 * group at the given spot and lays its parts out in metres from that group's origin, so moving the
 * group carries the whole prop. Heights are worked out by hand so that pieces rest on one another;
 * when a size changes, the centres stacked on it must follow.
 */
using System.Numerics;
using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>Props that more than one room uses: boxes, pallets, cones, a flip chart, a conveyor.</summary>
internal static class Props
{
    public static void BoxStack(PartKit props, Vector3 at, int count, StageColor cardboard)
    {
        var kit = props.Into("Boxes", at);
        for (var i = 0; i < count; i++)
        {
            // Integer division puts two boxes on a layer, and each layer steps 0.2 back along X.
            // Box 3 gets y 0.6 and x 0.5 - 0.2 = 0.3; box 0, at y 0.2, stands on the floor.
            var y = 0.2f + (i / 2) * 0.4f;
            var x = (i % 2) * 0.5f - (i / 2) * 0.2f;
            kit.Box("Box", new Vector3(x, y, (i % 3) * 0.05f), new Vector3(0.48f, 0.4f, 0.44f), cardboard.Scaled(1f - i * 0.05f), new Vector3(0f, i * 9f, 0f));
            kit.Box("Tape", new Vector3(x, y + 0.201f, (i % 3) * 0.05f), new Vector3(0.08f, 0.004f, 0.44f), cardboard.Scaled(1.2f), new Vector3(0f, i * 9f, 0f));
        }
    }

    public static void Pallet(PartKit props, Vector3 at, int boxes, StageColor cardboard)
    {
        var kit = props.Into("Pallet", at);
        for (var i = -1; i <= 1; i++) kit.Box("Skid", new Vector3(i * 0.45f, 0.05f, 0f), new Vector3(0.1f, 0.1f, 1.0f), Palette.PaleWood.Scaled(0.85f));
        kit.Box("Deck", new Vector3(0f, 0.12f, 0f), new Vector3(1.1f, 0.04f, 1.0f), Palette.PaleWood);
        // The first layer's centre of 0.35 less half of 0.42 is 0.14, the deck's top face.
        for (var i = 0; i < boxes; i++)
            kit.Box("Box", new Vector3((i % 2) * 0.5f - 0.25f, 0.35f + (i / 2) * 0.42f, 0f), new Vector3(0.46f, 0.42f, 0.8f), cardboard.Scaled(1f - i * 0.06f));
    }

    public static void SafetyCone(PartKit props, Vector3 at)
    {
        var kit = props.Into("Cone", at);
        kit.Box("Base", new Vector3(0f, 0.015f, 0f), new Vector3(0.34f, 0.03f, 0.34f), Palette.Orange.Scaled(0.8f));
        kit.Cone("Body", new Vector3(0f, 0.28f, 0f), 0.26f, 0.5f, Palette.Orange);
        kit.Cylinder("Stripe", new Vector3(0f, 0.3f, 0f), 0.15f, 0.07f, Palette.White);
    }

    /// <summary>A flip chart on an easel with a rising line drawn on it.</summary>
    public static void FlipChart(PartKit props, Vector3 at, float yaw, StageColor ink)
    {
        var kit = props.Into("FlipChart", at, yaw);
        kit.Bar("Leg", new Vector3(-0.35f, 0f, 0.15f), new Vector3(-0.3f, 1.7f, 0f), 0.04f, Palette.DarkMetal);
        kit.Bar("Leg", new Vector3(0.35f, 0f, 0.15f), new Vector3(0.3f, 1.7f, 0f), 0.04f, Palette.DarkMetal);
        kit.Bar("Leg", new Vector3(0f, 0f, -0.45f), new Vector3(0f, 1.6f, -0.05f), 0.04f, Palette.DarkMetal);
        var sheet = kit.Into("Sheet", new Vector3(0f, 1.25f, 0.06f), 0f);
        sheet.Box("Paper", Vector3.Zero, new Vector3(0.7f, 0.9f, 0.01f), Palette.Paper, new Vector3(-6f, 0f, 0f));
        var pen = BoardPen.OnSheet(sheet, ink);
        pen.Polyline(-0.28f, -0.3f, -0.12f, -0.15f, 0f, -0.2f, 0.12f, 0.05f, 0.27f, 0.3f);
        pen.In(Palette.Black).Line(-0.3f, -0.35f, 0.3f, -0.35f);
        pen.In(Palette.Black).Line(-0.3f, -0.35f, -0.3f, 0.35f);
    }

    /// <summary>A roller conveyor of <paramref name="length"/> metres along its local X, with boxes riding on it.</summary>
    public static void Conveyor(PartKit props, Vector3 at, float length, float yaw, StageColor frame, int boxes)
    {
        var kit = props.Into("Conveyor", at, yaw);
        const float height = 0.8f;
        const float width = 0.6f;
        kit.Box("Rail", new Vector3(0f, height, -width / 2f), new Vector3(length, 0.1f, 0.05f), frame);
        kit.Box("Rail", new Vector3(0f, height, width / 2f), new Vector3(length, 0.1f, 0.05f), frame);
        // The cast drops the remainder: 1.7 m gives 6 rollers, the first 0.12 m in from the end.
        // Turned 90 degrees about X they lie across the belt, and their 0.55 m just fills the gap
        // between the rails.
        var rollers = (int)(length / 0.25f);
        for (var i = 0; i < rollers; i++)
            kit.Cylinder("Roller", new Vector3(-length / 2f + 0.12f + i * 0.25f, height, 0f), 0.08f, width - 0.05f, Palette.Chrome, new Vector3(90f, 0f, 0f));
        foreach (var x in new[] { -length / 2f + 0.1f, length / 2f - 0.1f })
            foreach (var z in new[] { -width / 2f, width / 2f })
                kit.Box("Leg", new Vector3(x, height / 2f, z), new Vector3(0.06f, height, 0.06f), Palette.DarkMetal);
        // Divides the length into equal slots and centres a box in each: four on 1.7 m stand 0.425
        // m apart. Their undersides at 0.84 meet the tops of the rollers; with zero boxes the
        // loop, and its division, never runs.
        for (var i = 0; i < boxes; i++)
            kit.Box("Box", new Vector3(-length / 2f + (i + 0.5f) * length / boxes, height + 0.2f, 0f), new Vector3(0.36f, 0.32f, 0.36f), Palette.Cardboard.Scaled(1f - (i % 3) * 0.07f));
    }
}
