/*
 * Walks the library's own accessors as a lazy iterator, so calling Catalogue builds nothing by
 * itself. Each picture is requested from the shared cache when the enumeration reaches it, and a
 * caller that stops early leaves the rest unrequested. Department pictures come first, then the
 * single ones, the people in each pose, and the controls and scenery.
 */
using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

public sealed partial class PictureLibrary
{
    /// <summary>
    /// Every fixed picture, and the sized ones at the sizes the screens use most, for checks and a
    /// contact sheet. Asking builds (and caches) them all.
    /// </summary>
    public IEnumerable<VectorPicture> Catalogue()
    {
        // Department indexes run 0 to 6. DepartmentCount has to agree with the length of Palette's
        // colour array, because an index past its end throws while a logo or emblem is being
        // built.
        for (var d = 0; d < Palette.DepartmentCount; d++)
        {
            // These four digits cover every emblem: Emblem clamps its argument, so 4 would only
            // return the picture for 3 again.
            for (var digit = 0; digit <= 3; digit++) yield return Emblem(d, digit);
            yield return Logo(d);
            yield return DepartmentHead(d);
            for (var i = 0; i < Badges.PerDepartment; i++) yield return Badge(d, i);
            for (var gender = 1; gender <= 2; gender++) yield return Accessory(gender, d);
        }
        yield return EmblemEmptyStars();
        foreach (var id in Alumni.Ids) yield return Alumnus(id);
        foreach (var id in Careers.Ids) yield return CareersScene(id);
        // Looping over the enum's values brings a newly added pose in without a change here.
        foreach (var pose in Enum.GetValues<AvatarPose>())
        {
            yield return Student(1, pose);
            yield return Student(2, pose);
            yield return Receptionist(pose);
            yield return Guide(pose);
            yield return Dean(pose);
        }
        foreach (var icon in Enum.GetValues<Icon>()) yield return IconButton(icon);
        // Size is part of a panel's key, so this covers 640 by 420 only.
        foreach (var style in Enum.GetValues<PanelStyle>()) yield return Panel(style, 640, 420);
        foreach (var style in Enum.GetValues<ButtonStyle>()) yield return Button(style, 280, 88);
        yield return Star(true);
        yield return Star(false);
        yield return BestRibbon();
        yield return ProgressFrame(560, 44);
        yield return ProgressFill(560, 44);
        yield return SpeechBubble(420, 200);
        yield return ScrollMore();
        yield return ScrollFade();
        yield return ScrollChevron();
        yield return DialogueBox(1100, 220);
        yield return TabEnd(true);
        yield return TabEnd(false);
        yield return Voucher();
        yield return TitlePlate();
        yield return CampusBackdrop();
        yield return HallBackdrop();
        yield return ReceptionDesk();
        for (var i = 0; i < GradeBadgeCount; i++) yield return GradeBadge(i);
        yield return DistractionCard();
        yield return ZonePlate();
        yield return SpinnerHandle();
        yield return LostFill();
        yield return Curtain();
        yield return VerdictMark(true);
        yield return VerdictMark(false);
        yield return AppIcon();
        foreach (var mood in Enum.GetValues<StudentMood>()) yield return ClassicStudent(mood);
        yield return ClassicQuiz();
        yield return ClassicWheel();
        yield return ChoiceRing(300, 116);
    }
}
