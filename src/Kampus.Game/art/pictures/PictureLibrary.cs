/*
 * Maps each picture request to a text key and a drawing function, and hands both to one
 * PictureCache, which runs the function only when the key is new. The key must therefore include
 * every argument that changes the drawing; leave one out and a caller gets the picture first built
 * for a different value. Accessors do not depend on one another and can be called in any order.
 */
using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

/// <summary>
/// Every picture of the game, each built the first time it is asked for and shared after that. One
/// library serves a whole run; scenes ask it instead of building pictures themselves.
/// </summary>
public sealed partial class PictureLibrary
{
    /// <summary>
    /// Shared by all the accessors, so keys need to be unique across the whole class; the prefix,
    /// such as "logo-" or "panel-", keeps the kinds apart.
    /// </summary>
    private readonly PictureCache cache = new();

    public int BuiltCount => cache.Count;

    /// <summary>
    /// The digit is clamped here just as Emblems.For clamps it, so 3 and 5 share the key ending in
    /// "-3" instead of building the same drawing twice.
    /// </summary>
    public VectorPicture Emblem(int department, int clearDigit) =>
        cache.GetOrBuild($"emblem-{department}-{Math.Clamp(clearDigit, 0, 3)}", () => Emblems.For(department, clearDigit));

    public VectorPicture EmblemEmptyStars() => cache.GetOrBuild("emblem-empty-stars", Emblems.EmptyStars);

    /// <summary>
    /// The index is not clamped: a department outside 0 to 6 throws from the palette lookup when
    /// the logo is built.
    /// </summary>
    public VectorPicture Logo(int department) => cache.GetOrBuild($"logo-{department}", () => Logos.For(department));

    /// <summary>The player's avatar; <paramref name="gender"/> 1 is the male student, any other value the female one.</summary>
    public VectorPicture Student(int gender, AvatarPose pose = AvatarPose.Neutral) =>
        cache.GetOrBuild($"student-{(gender == 1 ? "m" : "f")}-{pose.ToString().ToLowerInvariant()}", () => Characters.Student(gender, pose));

    /// <summary>
    /// Follows the same gender rule as Student: 1 gives "m" in the key and any other value "f".
    /// </summary>
    public VectorPicture Accessory(int gender, int department) =>
        cache.GetOrBuild($"accessory-{(gender == 1 ? "m" : "f")}-{department}", () => Accessories.For(gender, department));

    public VectorPicture Receptionist(AvatarPose pose = AvatarPose.Neutral) =>
        cache.GetOrBuild($"receptionist-{pose.ToString().ToLowerInvariant()}", () => Characters.ReceptionistPortrait(pose));

    /// <summary>
    /// Leaving the pose out gives a key such as "head-3-neutral", the same entry as asking for
    /// Neutral explicitly.
    /// </summary>
    public VectorPicture DepartmentHead(int department, AvatarPose pose = AvatarPose.Neutral) =>
        cache.GetOrBuild($"head-{department}-{pose.ToString().ToLowerInvariant()}", () => Characters.DepartmentHead(department, pose));

    public VectorPicture Badge(int department, int index) =>
        cache.GetOrBuild($"badge-{department}-{index}", () => Badges.For(department, index));

    /// <summary>
    /// The word "best" cannot clash with Badge's keys, which have two numbers after the prefix.
    /// </summary>
    public VectorPicture BestRibbon() => cache.GetOrBuild("badge-best", Badges.BestRibbon);

    public VectorPicture Star(bool filled) => cache.GetOrBuild(filled ? "star-filled" : "star-empty", () => Controls.Star(filled));

    public VectorPicture IconButton(Icon icon) =>
        cache.GetOrBuild($"icon-{icon.ToString().ToLowerInvariant()}", () => Controls.IconButton(icon));

    public VectorPicture Panel(PanelStyle style, int width, int height) =>
        cache.GetOrBuild($"panel-{style.ToString().ToLowerInvariant()}-{width}x{height}", () => Controls.Panel(style, width, height));

    public VectorPicture Button(ButtonStyle style, int width, int height) =>
        cache.GetOrBuild($"button-{style.ToString().ToLowerInvariant()}-{width}x{height}", () => Controls.Button(style, width, height));

    public VectorPicture ProgressFrame(int width, int height) =>
        cache.GetOrBuild($"progress-frame-{width}x{height}", () => Controls.ProgressFrame(width, height));

    public VectorPicture ProgressFill(int width, int height) =>
        cache.GetOrBuild($"progress-fill-{width}x{height}", () => Controls.ProgressFill(width, height));

    /// <summary>
    /// The colour is appended to the key, which keeps these fills apart from the plain ones of the
    /// same size. It relies on the text form of Rgba differing between colours.
    /// </summary>
    public VectorPicture ProgressFill(int width, int height, Rgba colour) =>
        cache.GetOrBuild($"progress-fill-{width}x{height}-{colour}", () => Controls.ProgressFill(width, height, colour));

    public VectorPicture ScrollMore() => cache.GetOrBuild("scroll-more", Controls.ScrollMore);
    public VectorPicture ScrollFade() => cache.GetOrBuild("scroll-fade", Controls.ScrollFade);
    public VectorPicture ScrollChevron() => cache.GetOrBuild("scroll-chevron", Controls.ScrollChevron);

    public VectorPicture SpeechBubble(int width, int height) =>
        cache.GetOrBuild($"bubble-{width}x{height}", () => Cards.SpeechBubble(width, height));

    public VectorPicture DialogueBox(int width, int height) =>
        cache.GetOrBuild($"dialogue-{width}x{height}", () => Cards.DialogueBox(width, height));

    public VectorPicture TabEnd(bool left) => cache.GetOrBuild(left ? "tab-end-left" : "tab-end-right", () => Cards.TabEnd(left));

    public VectorPicture Voucher() => cache.GetOrBuild("voucher", Cards.Voucher);

    public VectorPicture TitlePlate() => cache.GetOrBuild("title-plate", Cards.TitlePlate);

    public VectorPicture CampusBackdrop() => cache.GetOrBuild("backdrop-campus", Backdrops.Campus);

    public VectorPicture HallBackdrop() => cache.GetOrBuild("backdrop-hall", Backdrops.Hall);

    public VectorPicture ReceptionDesk() => cache.GetOrBuild("reception-desk", Backdrops.ReceptionDesk);

    /// <summary>
    /// The namespace qualifier is needed because inside this class the bare name AppIcon means this
    /// method, not the type that draws the icon.
    /// </summary>
    public VectorPicture AppIcon() => cache.GetOrBuild("app-icon", Pictures.AppIcon.Build);
}
