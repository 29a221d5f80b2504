/*
 * Checks where layout components place and size their children. Each test gives a box a layout,
 * fills it through Item and steps the host, as the layout is applied during the step. Placed then
 * turns each child into a rectangle measured from its parent's bottom-left corner, so stacking
 * from the top shows as falling Y values.
 */
namespace Engine.Tests;

public sealed class LayoutTests : UITest
{
    [IsolatedFact]
    public void A_vertical_layout_stacks_its_children_inside_the_padding_and_a_fitter_takes_their_height()
    {
        var canvas = Screen();
        var list = Box(canvas, "list", 0, 0, 300, 500);
        list.Add(
            new VerticalLayout
            {
                Padding = new Padding(10f, 20f, 30f, 40f),
                Spacing = 5f,
                ControlsChildWidth = true,
                ControlsChildHeight = true,
                ExpandsChildHeight = false,
            }
        );
        var first = Item(list, preferredHeight: 100f);
        var second = Item(list, preferredHeight: 50f);
        // A hidden child takes neither height nor spacing; otherwise the fitted height further
        // down would be 85 larger.
        Item(list, preferredHeight: 80f).Hide();
        Host.Step();

        // From the top of 500: 500 - 30 - 100 = 370 for the first child, then 370 - 5 - 50 = 315
        // for the second.
        Assert.Equal(new Rect(10f, 370f, 270f, 100f), Placed(first, list));
        Assert.Equal(new Rect(10f, 315f, 270f, 50f), Placed(second, list));

        list.Add(new ContentSizeFitter { Vertical = SizeFit.Preferred });
        Host.Step();
        // The fitter sets the height to 225, padding included. The first child keeps its distance
        // from the top and so lies at 225 - 30 - 100 = 95.
        Assert.Equal(30f + 100f + 5f + 50f + 40f, list.Rect.Size.Y);
        Assert.Equal(new Rect(10f, 95f, 270f, 100f), Placed(first, list));
    }

    [IsolatedFact]
    public void A_horizontal_layout_shares_spare_width_by_flexibility_and_centres_across()
    {
        var canvas = Screen();
        var row = Box(canvas, "row", 0, 0, 400, 100);
        row.Add(
            new HorizontalLayout
            {
                ControlsChildWidth = true,
                ExpandsChildWidth = false,
                ChildAlignment = Alignment.Center,
            }
        );
        var fixedItem = Item(row, preferredWidth: 100f);
        var stretchy = Item(row, preferredWidth: 100f, flexibleWidth: 1f);
        // The layout controls widths only, so it replaces the 0 but leaves the height of 40 alone.
        stretchy.Rect.SizeDelta = new Vector2(0f, 40f);
        Host.Step();

        // Preferred widths use 200 of the 400 units. The other 200 go to the child with a flexible
        // width, making it 300 wide. Across the row each child is centred at its own height: (100
        // - 10) / 2 = 45 and (100 - 40) / 2 = 30.
        Assert.Equal(new Rect(0f, 45f, 100f, 10f), Placed(fixedItem, row));
        Assert.Equal(new Rect(100f, 30f, 300f, 40f), Placed(stretchy, row));
    }

    [IsolatedFact]
    public void A_grid_fills_rows_of_cells_from_the_top_left()
    {
        var canvas = Screen();
        var grid = Box(canvas, "grid", 0, 0, 300, 400);
        grid.Add(
            new GridLayout
            {
                CellSize = new Vector2(100f),
                Spacing = new Vector2(10f),
                Constraint = GridConstraint.Columns,
                ConstraintCount = 2,
            }
        );
        var cells = Enumerable.Range(0, 5).Select(_ => Item(grid)).ToList();
        Host.Step();

        Assert.Equal(new Rect(0f, 300f, 100f, 100f), Placed(cells[0], grid));
        Assert.Equal(new Rect(110f, 300f, 100f, 100f), Placed(cells[1], grid));
        // The fifth cell opens the third row, two steps of 110 below the first: 300 - 220 = 80.
        Assert.Equal(new Rect(0f, 80f, 100f, 100f), Placed(cells[4], grid));
    }

    /// <summary>
    /// A value left at -1 makes no request of the layout: an item without a flexible width gets
    /// none of the spare width. The 10 by 10 box shows through on an axis that the layout doesn't
    /// control.
    /// </summary>
    private static SceneObject Item(
        SceneObject parent,
        float preferredWidth = -1f,
        float preferredHeight = -1f,
        float flexibleWidth = -1f
    )
    {
        var item = Box(parent, "item", 0, 0, 10, 10);
        item.Add(
            new LayoutElement
            {
                PreferredWidth = preferredWidth,
                PreferredHeight = preferredHeight,
                FlexibleWidth = flexibleWidth,
            }
        );
        return item;
    }

    /// <summary>Where a child's rectangle lies, from its parent's bottom-left corner.</summary>
    private static Rect Placed(SceneObject child, SceneObject parent)
    {
        var origin = parent.Rect.WorldPoint(Vector2.Zero);
        var min = child.Rect.WorldPoint(Vector2.Zero) - origin;
        var max = child.Rect.WorldPoint(Vector2.One) - origin;
        // Rounding takes out float noise from the world positions, because the tests compare
        // rectangles for exact equality.
        return Rect.FromCorners(
            new Vector2(MathF.Round(min.X, 3), MathF.Round(min.Y, 3)),
            new Vector2(MathF.Round(max.X, 3), MathF.Round(max.Y, 3))
        );
    }
}
