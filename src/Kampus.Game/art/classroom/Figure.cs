/*
 * Turns a FigureLook into a tree of scene objects that a pose can move. Build makes one object per
 * entry of Rig.Joints under a scaled root, then hangs primitive parts on those joints through
 * PartKit, so a part follows its joint when that turns. Torso, Head and Leg dress single joints,
 * and Head calls Hair and then Headwear. Nothing is kept between calls: the joint dictionary lives
 * for one Build, and afterwards joints are reached by name, so their names must stay those that
 * Pose writes.
 */
using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// Builds a character from rounded primitives on the joints of <see cref="Rig"/> (capsule limbs,
/// a rounded body, the round eyes, brows and rosy cheeks of the 2D characters); its origin is
/// between its feet.
/// </summary>
internal static class Figure
{
    static readonly StageColor Eye = StageColor.Hex(0x1E1A18);
    static readonly StageColor EyeWhite = StageColor.Hex(0xFAF7F0);
    static readonly StageColor Cheek = StageColor.Hex(0xE88C86);
    static readonly StageColor Frame = StageColor.Hex(0x2A2A30);

    /// <summary>The character's root; its joints are found by name under it.</summary>
    public static SceneObject Build(Engine engine, SceneObject? parent, string name, FigureLook look)
    {
        var root = engine.Create(name, parent);
        // One uniform scale sizes the whole figure, so the measures below are for Height 1; at 1.1
        // the 0.34 skull becomes 0.374. PartKit picks its sphere detail from the unscaled sizes.
        root.Transform.LocalScale = new Vector3(look.Height);
        var joints = new Dictionary<string, SceneObject>();
        // Rig.Joints must list a parent before its children, or the lookup of jointParent throws.
        // An empty parent name hangs the joint on the root.
        foreach (var (joint, jointParent, rest) in Rig.Joints)
        {
            var obj = engine.Create(joint, jointParent == "" ? root : joints[jointParent]);
            // Pose.At starts from this same rest offset, so an unposed figure stands as one posed
            // with no turns.
            obj.Transform.LocalPosition = rest;
            joints[joint] = obj;
        }
        PartKit On(string joint) => new(engine, joints[joint]);

        Torso(On(Rig.Body), look);
        Head(On(Rig.Head), look);
        // Lips and brows sit at zero offset because Pose scales the mouth joint and tips the brow
        // joints: they then change about their own centres. A mouth width of 1.5 makes the lips
        // 0.1275 wide without shifting them.
        On(Rig.Mouth).Round("Lips", Vector3.Zero, new Vector3(0.085f, 0.03f, 0.025f), StageColor.Hex(0x8A3A34));
        On(Rig.BrowL).Round("Brow", Vector3.Zero, new Vector3(0.075f, 0.022f, 0.025f), look.Hair.Scaled(0.8f));
        On(Rig.BrowR).Round("Brow", Vector3.Zero, new Vector3(0.075f, 0.022f, 0.025f), look.Hair.Scaled(0.8f));
        // A coat covers the whole arm; without one the forearm is skin, so the top reads as
        // short-sleeved.
        var sleeve = look.Coat ?? look.Top;
        foreach (var side in new[] { "L", "R" })
        {
            // The length shapes only the drawn limb. The forearm joint stays where Rig puts it, so
            // change both together or the elbow comes apart. The diameter equals
            // PartKit.SmallRound, and anything larger moves the end balls to the medium sphere.
            Capsule(On("Arm" + side), "UpperArm", 0.11f, 0.29f, sleeve);
            Capsule(On("Forearm" + side), "Forearm", 0.095f, 0.25f, look.Coat ?? look.Skin);
            On("Hand" + side).Round("Palm", new Vector3(0f, -0.04f, 0f), 0.1f, look.Skin);
            Leg(On("Leg" + side), look);
        }
        return root;
    }

    /// <summary>A limb hanging from its joint: a cylinder with a ball at each end.</summary>
    static void Capsule(PartKit joint, string name, float diameter, float length, StageColor color)
    {
        // The ball is centred on the joint, so the limb's end stays round at any turn. An upper
        // arm reaches from 0.055 above the joint to 0.345 below it.
        joint.Round(name + "Top", Vector3.Zero, diameter, color);
        joint.Cylinder(name, new Vector3(0f, -length / 2f, 0f), diameter, length, color);
        joint.Round(name + "End", new Vector3(0f, -length, 0f), diameter, color);
    }

    /// <summary>A round-edged slab of the body: an oval cylinder with a flattened ball on top.</summary>
    static void Rounded(PartKit body, string name, Vector3 centre, Vector3 size, StageColor color)
    {
        body.Part(name, PartShape.Cylinder, centre, size, color);
        // The dome is centred on the cylinder's top face, so half its height shows: the chest's
        // cylinder ends at 0.53 and its dome rises 0.084 more, to 0.614.
        body.Round(name + "Top", centre + new Vector3(0f, size.Y / 2f, 0f), new Vector3(size.X, size.X * 0.4f, size.Z), color);
    }

    static void Torso(PartKit body, FigureLook look)
    {
        Rounded(body, "Chest", new Vector3(0f, 0.3f, 0f), new Vector3(0.42f, 0.46f, 0.26f), look.Top);
        body.Part("Waist", PartShape.Cylinder, new Vector3(0f, 0.04f, 0f), new Vector3(0.38f, 0.12f, 0.24f), look.Skirt ? look.Legs : look.Legs.Scaled(0.85f));
        body.Cylinder("Neck", new Vector3(0f, 0.6f, 0f), 0.1f, 0.12f, look.Skin);
        if (look.Vest is { } vest)
        {
            // Slightly larger than the 0.42 by 0.26 chest, and the stripe larger again, so each
            // layer shows outside the one beneath.
            body.Part("Vest", PartShape.Cylinder, new Vector3(0f, 0.33f, 0f), new Vector3(0.445f, 0.4f, 0.28f), vest);
            body.Part("VestStripe", PartShape.Cylinder, new Vector3(0f, 0.26f, 0f), new Vector3(0.45f, 0.04f, 0.285f), Palette.Chrome);
        }
        if (look.Coat is { } coat)
        {
            Rounded(body, "Coat", new Vector3(0f, 0.2f, -0.005f), new Vector3(0.45f, 0.74f, 0.28f), coat);
            // The shirt shows down the open front.
            body.Box("Shirt", new Vector3(0f, 0.36f, 0.132f), new Vector3(0.1f, 0.36f, 0.02f), look.Top);
        }
        if (look.Skirt)
            body.Cone("Skirt", new Vector3(0f, -0.2f, 0f), 0.56f, 0.68f, look.Legs);
    }

    static void Head(PartKit head, FigureLook look)
    {
        // The radius equals the height of the centre, so the skull rests on the head joint and
        // nods about its base.
        head.Round("Skull", new Vector3(0f, 0.17f, 0f), 0.34f, look.Skin);
        foreach (var x in new[] { 0.065f, -0.065f })
        {
            // White, pupil and glint end at z 0.163, 0.17 and 0.175, each just in front of the
            // last. The glint's shift is the same for both eyes, not mirrored.
            head.Round("EyeWhite", new Vector3(x, 0.2f, 0.148f), new Vector3(0.06f, 0.066f, 0.03f), EyeWhite);
            head.Round("Eye", new Vector3(x, 0.198f, 0.16f), new Vector3(0.038f, 0.044f, 0.02f), Eye);
            head.Round("Glint", new Vector3(x + 0.008f, 0.208f, 0.169f), 0.012f, EyeWhite);
            head.Round("Cheek", new Vector3(x * 1.55f, 0.14f, 0.135f), new Vector3(0.065f, 0.04f, 0.03f), Cheek);
        }
        head.Round("Nose", new Vector3(0f, 0.16f, 0.17f), 0.04f, look.Skin.Scaled(0.93f));
        head.Round("Ear", new Vector3(0.17f, 0.17f, 0f), 0.07f, look.Skin);
        head.Round("Ear", new Vector3(-0.17f, 0.17f, 0f), 0.07f, look.Skin);
        Hair(head, look);
        if (look.Glasses)
        {
            // Clear lenses under a dark rim, so the eyes still read through them.
            foreach (var x in new[] { 0.065f, -0.065f })
            {
                head.Box("Lens", new Vector3(x, 0.2f, 0.176f), new Vector3(0.085f, 0.06f, 0.006f), StageColor.Hex(0xD8ECF4, 0.35f));
                head.Box("Rim", new Vector3(x, 0.232f, 0.176f), new Vector3(0.09f, 0.012f, 0.01f), Frame);
            }
            head.Box("Bridge", new Vector3(0f, 0.215f, 0.176f), new Vector3(0.05f, 0.012f, 0.01f), Frame);
        }
        if (look.Moustache)
            head.Box("Moustache", new Vector3(0f, 0.155f, 0.165f), new Vector3(0.12f, 0.03f, 0.03f), look.Hair);
        Headwear(head, look);
    }

    static void Hair(PartKit head, FigureLook look)
    {
        var hair = look.Hair;
        switch (look.HairStyle)
        {
            case HairStyle.Short:
                // Set back and raised: it tops the skull at 0.37 against 0.34, while its front, at
                // z 0.165, leaves the face clear.
                head.Round("Hair", new Vector3(0f, 0.22f, -0.015f), new Vector3(0.36f, 0.3f, 0.36f), hair);
                head.Box("Fringe", new Vector3(0f, 0.3f, 0.12f), new Vector3(0.28f, 0.07f, 0.1f), hair, new Vector3(-15f, 0f, 0f));
                break;
            case HairStyle.Long:
                head.Round("Hair", new Vector3(0f, 0.22f, -0.02f), new Vector3(0.37f, 0.32f, 0.37f), hair);
                head.Box("Fringe", new Vector3(0f, 0.31f, 0.12f), new Vector3(0.3f, 0.07f, 0.1f), hair, new Vector3(-15f, 0f, 0f));
                head.Box("Back", new Vector3(0f, 0.02f, -0.11f), new Vector3(0.34f, 0.42f, 0.12f), hair);
                head.Box("SideL", new Vector3(0.16f, 0.08f, -0.02f), new Vector3(0.06f, 0.3f, 0.16f), hair);
                head.Box("SideR", new Vector3(-0.16f, 0.08f, -0.02f), new Vector3(0.06f, 0.3f, 0.16f), hair);
                break;
            case HairStyle.Bun:
                head.Round("Hair", new Vector3(0f, 0.22f, -0.02f), new Vector3(0.36f, 0.3f, 0.36f), hair);
                head.Round("Bun", new Vector3(0f, 0.3f, -0.17f), 0.16f, hair);
                break;
            // Here the hair colour is the cloth's, and the brows are tinted from it too.
            case HairStyle.Hijab:
                head.Round("Hijab", new Vector3(0f, 0.19f, -0.02f), new Vector3(0.39f, 0.4f, 0.38f), hair);
                head.Cone("Drape", new Vector3(0f, -0.04f, -0.01f), 0.5f, 0.3f, hair);
                // The face shows through an opening at the front.
                head.Round("Face", new Vector3(0f, 0.17f, 0.03f), new Vector3(0.27f, 0.3f, 0.3f), look.Skin);
                break;
            case HairStyle.Bald:
                // Its top at 0.28 stays below the skull's 0.34, so the crown is bare and hair
                // shows round the sides and back.
                head.Round("Hair", new Vector3(0f, 0.17f, -0.03f), new Vector3(0.35f, 0.22f, 0.33f), hair);
                break;
        }
    }

    static void Headwear(PartKit head, FigureLook look)
    {
        var color = look.HeadwearColor;
        switch (look.Headwear)
        {
            // The enum needs its namespace here because this method's own name hides it. None
            // matches no case and adds nothing.
            case Classroom.Headwear.HardHat:
                head.Round("HatDome", new Vector3(0f, 0.29f, 0f), new Vector3(0.4f, 0.3f, 0.42f), color);
                head.Cylinder("HatBrim", new Vector3(0f, 0.27f, 0.02f), 0.46f, 0.025f, color);
                head.Box("HatRidge", new Vector3(0f, 0.43f, 0f), new Vector3(0.05f, 0.03f, 0.3f), color.Scaled(0.9f));
                break;
            case Classroom.Headwear.Cap:
                head.Round("CapCrown", new Vector3(0f, 0.27f, 0f), new Vector3(0.37f, 0.26f, 0.37f), color);
                head.Box("CapPeak", new Vector3(0f, 0.28f, 0.2f), new Vector3(0.24f, 0.02f, 0.14f), color.Scaled(0.85f));
                break;
            case Classroom.Headwear.Goggles:
                head.Box("Strap", new Vector3(0f, 0.3f, 0f), new Vector3(0.37f, 0.04f, 0.37f), Palette.Black);
                head.Box("Goggles", new Vector3(0f, 0.3f, 0.17f), new Vector3(0.22f, 0.07f, 0.05f), color);
                break;
            case Classroom.Headwear.Beret:
                head.Round("Beret", new Vector3(0.03f, 0.33f, 0f), new Vector3(0.38f, 0.12f, 0.36f), color);
                break;
        }
    }

    static void Leg(PartKit leg, FigureLook look)
    {
        // Under a skirt the legs are bare, as look.Legs colours the skirt itself.
        var trouser = look.Skirt ? look.Skin : look.Legs;
        leg.Round("Hip", Vector3.Zero, 0.16f, trouser);
        // One straight piece from hip to ankle, since the leg has no knee joint. The sole ends
        // 0.925 below the leg joint, so Rig's hip height and these lengths must change together.
        leg.Cylinder("Thigh", new Vector3(0f, -0.42f, 0f), 0.155f, 0.84f, trouser);
        leg.Round("Shoe", new Vector3(0f, -0.87f, 0.05f), new Vector3(0.15f, 0.11f, 0.27f), look.Shoes);
    }
}
