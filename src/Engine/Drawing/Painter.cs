/*
 * Gathers the running visuals and canvases of the open scenes into Entries, sorts them and paints
 * them into a draw list. Collect adds visuals outside canvases one by one, but a canvas as a
 * single entry, whose objects PaintBranch later walks itself. Both ways end in PaintVisual.
 * Entries is shared and stays filled during painting, because PaintWorld reads it again from
 * inside a canvas; nothing may add to it meanwhile.
 */
namespace Tombfoolery.Engine;

/// <summary>Turns the open scenes into a draw list: first the world through the main camera, then the screen canvases.</summary>
internal static class Painter
{
    private static readonly List<Entry> Entries = [];

    public static void Paint(DrawList list)
    {
        Camera? camera = Camera.Main;
        Matrix3x2 worldToScreen = camera?.ToScreen ?? default;
        list.Begin(camera?.BackgroundColor ?? Color.Black);
        for (int s = 0; s < Scenes.Open.Count; s++)
        {
            foreach (SceneObject root in Scenes.Open[s].RootList)
            {
                Collect(root, 1, inCanvas: false);
            }
        }

        Entries.Sort();
        foreach (Entry entry in Entries)
        {
            if (entry.Component is Canvas canvas)
            {
                // The entry's alpha already includes the canvas object's own group, so PaintBranch
                // multiplies in only those of the children.
                PaintBranch(list, canvas.Owner, canvas.ToScreen, entry.Alpha);
            }
            else if (camera != null)
            {
                PaintVisual(list, (Visual)entry.Component, worldToScreen, entry.Alpha, 1 / Sprite.PixelsPerUnit);
            }
        }

        // Clearing must wait until the last canvas is painted, as PaintWorld depends on these
        // entries.
        Entries.Clear();
        if (Gizmos.AreShown)
        {
            Gizmos.Draw(list, worldToScreen);
        }
    }

    /// <summary>Draws the world's visuals once more, from inside the painting of a canvas.</summary>
    public static void PaintWorld(DrawList list, in Matrix3x2 toScreen, LayerMask layers, float alpha)
    {
        // The entries are already sorted here. Canvases among them are passed over, so a canvas
        // that shows the world cannot paint itself again.
        foreach (Entry entry in Entries)
        {
            if (entry.Component is Visual visual && layers.Contains(visual.Owner.Layer))
            {
                PaintVisual(list, visual, toScreen, entry.Alpha * alpha, 1 / Sprite.PixelsPerUnit);
            }
        }
    }

    private static void Collect(SceneObject thing, float alpha, bool inCanvas)
    {
        if (!thing.IsActive || !thing.IsAlive)
        {
            return;
        }

        // Groups multiply down the tree: 0.5 inside 0.5 gives 0.25.
        alpha *= AlphaOf(thing);
        if (thing.Get<Canvas>() is { } canvas)
        {
            // This is set even if the canvas is not running, so its visuals do not turn up in the
            // world instead.
            inCanvas = true;
            Add(canvas, !canvas.IsInWorld, canvas.SortOrder, alpha);
        }

        for (int i = 0; !inCanvas && i < thing.Components.Count; i++)
        {
            if (thing.Components[i] is Visual visual)
            {
                Add(visual, isOnScreen: false, visual.SortOrder, alpha);
            }
        }

        for (int i = 0; i < thing.Transform.Children.Count; i++)
        {
            Collect(thing.Transform.Children[i].Owner, alpha, inCanvas);
        }
    }

    private static void Add(Component component, bool isOnScreen, int order, float alpha)
    {
        if (component.IsRunning && alpha > 0)
        {
            // The count before adding serves as the index, which records the order of the walk
            // through the tree.
            Entries.Add(new Entry(component, isOnScreen, order, Entries.Count, alpha));
        }
    }

    private static void PaintBranch(DrawList list, SceneObject thing, in Matrix3x2 toScreen, float alpha)
    {
        for (int i = 0; i < thing.Components.Count; i++)
        {
            if (thing.Components[i] is Visual { IsRunning: true } visual)
            {
                PaintVisual(list, visual, toScreen, alpha, 1);
            }
        }

        // The object's own visuals are painted before its mask takes effect, so the mask limits
        // only its children. Intersecting means a nested mask can narrow the clip but not widen
        // it.
        Rect outerClip = list.Clip;
        if (thing.Get<Mask>() is { IsRunning: true })
        {
            list.Clip = outerClip.Intersect(thing.Box.Rect.Transformed(thing.Transform.ToWorld * toScreen));
        }

        for (int i = 0; i < thing.Transform.Children.Count; i++)
        {
            SceneObject child = thing.Transform.Children[i].Owner;
            // A child with its own canvas has its own entry from Collect and would be painted
            // twice if it were followed here.
            if (child.IsActive && child.Get<Canvas>() == null)
            {
                PaintBranch(list, child, toScreen, alpha * AlphaOf(child));
            }
        }

        list.Clip = outerClip;
    }

    private static void PaintVisual(DrawList list, Visual visual, in Matrix3x2 toScreen, float alpha, float unitsPerPixel)
    {
        // A visual that throws is logged and the rest of the frame goes on; commands it had
        // already added stay in the list.
        try
        {
            visual.Draw(list, new DrawState(visual.Transform.ToWorld * toScreen, visual.Color.Faded(alpha), unitsPerPixel));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static float AlphaOf(SceneObject thing) => thing.Get<CanvasGroup>()?.Alpha ?? 1;

    private readonly record struct Entry(Component Component, bool IsOnScreen, int Order, int Index, float Alpha) : IComparable<Entry>
    {
        /// <summary>
        /// World entries come before screen ones, as false sorts before true, then the lower order,
        /// then the earlier in the tree. The index is needed because List.Sort does not keep equal
        /// entries in place.
        /// </summary>
        public int CompareTo(Entry other) => (IsOnScreen, Order, Index).CompareTo((other.IsOnScreen, other.Order, other.Index));
    }
}
