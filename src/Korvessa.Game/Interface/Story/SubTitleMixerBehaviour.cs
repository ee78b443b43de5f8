/*
 * Chooses, for a given time, what one text element says: the heaviest clip's text or the element's
 * own, which it remembers so that it can be put back.
 */
using Korvessa.Engine.Ui;

namespace Korvessa.Game.Interface.Story;

/// <summary>Texts cannot be blended, so the heaviest clip shows. Where they weigh too little, the element's own text comes back.</summary>
internal sealed class SubTitleMixerBehaviour(TextElement? m_TrackBinding, IReadOnlyList<SubTitleClip> clips)
{
    private string m_DefaultText = "";
    private string? m_AssignedText;

    public void ProcessFrame(float time)
    {
        if (m_TrackBinding is null)
        {
            return;
        }

        // A text other than the last clip's did not come from a clip, so it is the one to restore
        // later.
        if (m_TrackBinding.Text != m_AssignedText)
        {
            m_DefaultText = m_TrackBinding.Text;
        }

        var (greatest, total, active) = (0f, 0f, 0);
        var shown = m_DefaultText;
        for (var i = 0; i < clips.Count; i++)
        {
            var weight = clips[i].WeightAt(time);
            if (weight > greatest)
            {
                (greatest, shown) = (weight, clips[i].template.text);
                m_AssignedText = shown;
            }

            total += weight;
            active += weight > 0 ? 1 : 0;
        }

        // A lone clip shows however little it weighs. With several, the unused weight competes:
        // 0.2 and 0.3 leave 0.5, which beats 0.3, so the default returns.
        m_TrackBinding.Text = active != 1 && 1 - total > greatest ? m_DefaultText : shown;
    }
}
