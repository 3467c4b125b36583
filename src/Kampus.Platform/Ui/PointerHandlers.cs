namespace Kampus.Platform.Ui;

// Components implement these to take pointer events. The router sends each event to the nearest
// object, from the one under the pointer up to the root, that has an enabled component handling it,
// and there to every such component in component order.

/// <summary>A component that can be hit by the pointer (a picture, a label).</summary>
public interface IPointerArea
{
    bool BlocksPointer { get; }
}

public interface IPressHandler
{
    void OnPress(PointerEvent e);
}

/// <summary>A press released over the same handler without becoming a drag.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent e);
}

/// <summary>The pointer went down on something that may be dragged.</summary>
public interface IDragInitHandler
{
    void OnDragInit(PointerEvent e);
}

/// <summary>The press moved past the drag threshold.</summary>
public interface IDragBeginHandler
{
    void OnDragBegin(PointerEvent e);
}

public interface IDragMoveHandler
{
    void OnDragMove(PointerEvent e);
}

public interface IDragEndHandler
{
    void OnDragEnd(PointerEvent e);
}

/// <summary>The wheel turned over the object; <paramref name="notches"/> is positive when turned away from the player.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>The pointer came over, or left, the object or one of its children.</summary>
public interface IHoverHandler
{
    void OnHoverEnter();
    void OnHoverExit();
}
