namespace Regolith.Game.UI;

/// <summary>Short forms for filling widgets with live values.</summary>
public static class WidgetExtensions
{
    /// <summary>Sets the maximum first, since the old one would clamp the value.</summary>
    public static void Show(this Slider slider, float value, float max)
    {
        slider.Max = max;
        slider.Value = value;
    }

    /// <summary>Shows exactly so many rows under a parent that holds nothing else, making more as needed.</summary>
    public static List<T> ShowRows<T>(this SceneObject parent, ITemplate<T> template, int count)
        where T : Component
    {
        while (parent.Children.Count < count)
            template.Instantiate(parent.Transform);
        for (var i = 0; i < parent.Children.Count; i++)
            parent.Children[i].SetActive(i < count);
        return [.. parent.Children.Take(count).Select(row => row.Get<T>()!)];
    }
}
