using System.Globalization;

namespace Pool.Framework;

/// <summary>Makes its node's label count up to a number.</summary>
public sealed class ScrollNumberUI : Component
{
    int num;
    float count;
    float duration;
    int end;

    public bool CanStop { get; set; }

    /// <summary>Counts on from where it stands, at the pace that would take <paramref name="duration"/> seconds from 0.</summary>
    public void StartCount(float duration, int end) => (this.duration, this.end, CanStop) = (duration, end, false);

    protected override void OnUpdate()
    {
        if (CanStop || num >= end)
        {
            return;
        }
        count = duration > 0 ? count + Clock.DeltaTime * end / duration : end;
        if ((int)count != num)
        {
            num = Math.Clamp((int)count, 0, end);
            Node.Require<Label>().Text = num.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnDisable() => CanStop = true;
}
