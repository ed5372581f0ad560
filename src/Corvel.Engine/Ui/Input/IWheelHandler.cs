namespace Corvel.Engine;

/// <summary>The wheel goes up from the graphic under the pointer, to the first node with one of these.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive towards the start of a list.</param>
    void OnWheel(float notches);
}
