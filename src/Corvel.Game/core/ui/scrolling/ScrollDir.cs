/*
 * Names a scrolling axis; cast to a vector index, so order matters.
 */
namespace corvel;

public enum ScrollDir
{
    Horizontal,
    Vertical,
}
