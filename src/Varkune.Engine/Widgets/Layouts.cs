/*
 * Each call adds a new GridLayout to the widget and returns the widget in its own type, so that
 * calls chain; rows and columns are grids that differ only in their column count and spacing.
 */
namespace Varkune.Engine.Widgets;

/// <summary>Chainable calls that give a widget a <see cref="GridLayout"/>.</summary>
public static class Layouts
{
    /// <summary>
    /// The column count is out of reach, so the items stay in one row and the vertical spacing can
    /// be 0.
    /// </summary>
    public static T AsRow<T>(this T widget, float spacing, float padding = 0)
        where T : Widget => widget.AsGrid(int.MaxValue, spacing, 0, padding);

    /// <param name="align">0 left, 0.5 centred, 1 right.</param>
    public static T AsColumn<T>(this T widget, float spacing, float padding = 0, float align = 0.5f)
        where T : Widget => widget.AsGrid(1, 0, spacing, padding, align);

    public static T AsGrid<T>(
        this T widget,
        int columns,
        float spacingX,
        float spacingY,
        float padding = 0,
        float align = 0.5f
    )
        where T : Widget
    {
        widget.Add(
            new GridLayout(columns, new Vector2(spacingX, spacingY))
            {
                Padding = new Vector2(padding),
                RowAlign = align,
            }
        );
        return widget;
    }
}
