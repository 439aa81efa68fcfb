namespace Vantorel.Engine.Scenes;

/// <summary>What a scene shows under its interface.</summary>
public interface IWorld
{
    /// <summary>Draws in screen pixels, over the background colour.</summary>
    void Draw(SKCanvas canvas);

    /// <summary>Receives every event of a gesture that began outside the interface, and hovering outside it.</summary>
    void OnPointer(PointerEvent input);
}
