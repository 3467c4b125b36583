namespace Kampus.Platform.Animation;

/// <summary>A call of a public operation by name at a time of a clip, with no argument or one.</summary>
internal sealed record AnimationEvent(float Time, string Operation, Type? ArgumentType, object? Argument)
{
    public string Signature => $"{Operation}({ArgumentType?.Name ?? ""})";
}
