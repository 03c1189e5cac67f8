/*
 * Joins a slider, its title and its figure into one control with a single change event. Build
 * stores title and range in fields, OnCreate applies the range and listens to the slider, and
 * OnStart shows the starting title and value.
 */
namespace PoolGame.UI;

/// <summary>A slider with its title and its figure.</summary>
public sealed class SliderControl : Component
{
    public string title = "Title";
    public float value;
    public float minValue;
    public float maxValue = 100;

    [AutoLink("Title")] Label titleText = null!;
    [AutoLink("Text")] Label valueText = null!;
    [AutoLink("Slider")] Slider slider = null!;

    public event Action? OnValueChanged;

    public float Value
    {
        get => value;
        set
        {
            // Written before the event is raised, since listeners read the field. Setting Value
            // does not move the slider.
            this.value = value;
            valueText.Text = $"{value:F3}";
            OnValueChanged?.Invoke();
        }
    }

    public string Title
    {
        get => title;
        // Needs the label, so it can be used only after OnCreate; Build therefore sets the field.
        set => titleText.Text = title = value;
    }

    public static Node Build(string name, string title, float min, float max) =>
        DevScenes.SliderRow("", title, min, max).Named(name).With(new SliderControl { title = title, minValue = min, maxValue = max });

    protected override void OnCreate()
    {
        AutoLinkAttribute.Link(this);
        (slider.Min, slider.Max) = (minValue, maxValue);
        // Attached after the range is set, so that setting the range cannot reach Value.
        slider.Changed += moved => Value = moved;
    }

    protected override void OnStart()
    {
        titleText.Text = title;
        slider.SetSilently(value);
        valueText.Text = $"{value:F2}";
    }
}
