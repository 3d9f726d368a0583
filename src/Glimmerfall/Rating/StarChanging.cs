using Glimmerfall.Platform;

namespace Glimmerfall.Rating;

/// <summary>A row of five stars: the grade picked lights that many, and the confirm button works once one is.</summary>
public sealed class StarChanging : Component
{
    public const int MaxGrade = 5;

    /// <summary>The lit stars, left to right.</summary>
    public GameObject[] Stars = [];

    public Button OKBtn = null!;

    public int Grade;

    /// <summary>No star lit and nothing to confirm.</summary>
    public void InitStar()
    {
        foreach (var star in Stars)
            star.SetActive(false);
        OKBtn.Interactable = false;
    }

    public void ChangeStar(int grade)
    {
        if (grade is < 1 or > MaxGrade)
            Log.Warn("Grade Error:" + grade);
        Grade = grade;
        for (int i = 0; i < Stars.Length; i++)
            Stars[i].SetActive(i < grade);
        OKBtn.Interactable = true;
    }
}
