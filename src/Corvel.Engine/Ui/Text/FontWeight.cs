/*
 * Names the faces that Font loads, as part of their resource names.
 */
namespace Corvel.Engine;

public enum FontWeight
{
    Bold,
    SemiBold,
}
