namespace Kampus.Game.Art.Pictures;

/// <summary>Faces and gestures a character can show; dialogue lines carry one of these numbers.</summary>
public enum AvatarPose
{
    Neutral = 0,
    Happy = 1,
    Talking = 2,
}
