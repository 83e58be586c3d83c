/*
 * Picks the direction in which a scroll view moves its content.
 */
namespace Varkune.Engine.Widgets;

public enum Axis
{
    Horizontal,
    Vertical,
}
