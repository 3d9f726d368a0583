using Glimmerfall.Platform;

namespace Glimmerfall.Session;

/// <summary>One row of a ranking list: place, name and score.</summary>
public sealed class RankTextManager : Component
{
    public Text txStt = null!, txName = null!, txScore = null!;

    public void setStt(string value) => txStt.Value = value;

    public void setName(string value) => txName.Value = value;

    public void setScore(string value) => txScore.Value = value;
}
