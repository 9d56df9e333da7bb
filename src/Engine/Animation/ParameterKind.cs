/*
 * Tells what a condition tests; one Trigger condition makes its whole transition triggered.
 */
namespace BrindleDash.Engine;

public enum ParameterKind
{
    Trigger,
    Bool,
    Int,
    Float,
}
