/*
 * The local metrics log writes these by name, not number.
 */
namespace Corvel.Engine;

public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}
