namespace Grellhaven;

/// <summary>One buff's half of the buff dialog.</summary>
public sealed class BuffCard : Component
{
    const int BarSteps = 10;
    const float StepSeconds = 0.025f;

    // The row on show. It trails the buff's level until the bar has filled.
    TableBuff row = null!;

    public required BuffState Buff { get; init; }
    public required Label LvText { get; init; }
    public required Label Describe { get; init; }
    public required Image Bar { get; init; }
    public required Label BarText { get; init; }

    /// <summary>The box with the seconds that a video gives at the next level.</summary>
    public required Node Duration { get; init; }

    public required Label DurationText { get; init; }
    public required PushButton AdsBtn { get; init; }

    /// <summary>Shows the buff as it stands.</summary>
    public void Show()
    {
        StopRoutines();
        row = Buff.Row;
        int videos = row.buff_lv == BuffState.TopLevel ? row.count : Buff.Videos;
        Describe.Text = LanguageManager.inst.Format(row.describe, row.value, row.time_start);
        LvText.Text = $"LV.{Buff.Level}";
        Bar.Fill = (float)videos / row.count;
        BarText.Text = $"{videos}/{row.count}";
        AdsBtn.Caption.Text = $"{row.value}00%";

        var next = BuffManager.Instance.Buff(Buff.Level + 1, Buff.Type);
        Duration.SetActive(next is not null);
        DurationText.Text = $"{next?.time_start}s";
    }

    /// <summary>Fills the bar by the video just watched, to its end if that raised the level.</summary>
    public void FillBar()
    {
        StopRoutines();
        if (IsLive)
            Run(FillTo(Buff.Videos == 0 ? 1 : (float)Buff.Videos / row.count));
    }

    IEnumerator<Wait> FillTo(float target)
    {
        float from = Bar.Fill;
        for (int step = 1; step <= BarSteps; step++)
        {
            yield return Wait.Seconds(StepSeconds);
            Bar.Fill = float.Lerp(from, target, (float)step / BarSteps);
        }
        Show();
    }
}
