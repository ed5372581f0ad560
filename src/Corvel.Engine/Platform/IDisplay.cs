namespace Corvel.Engine;

/// <summary>The area that the game is drawn in.</summary>
public interface IDisplay
{
    /// <summary>In real pixels, without any letterbox. Screen points count from its lower left corner.</summary>
    Vector2 Size { get; }
}
