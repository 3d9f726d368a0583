using System.Globalization;
using Glimmerfall.App;
using Glimmerfall.Audio;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.WorldMap;

public sealed partial class CameraMovement
{
    // The popup's children: 1 to 3 the stars, 4 the best score, 5 the level number.
    private const int FirstStarChild = 1;
    private const int BestChild = 4;
    private const int LevelChild = 5;

    /// <summary>Opens the popup of a level: its stars, its best score and its number, at least two digits.</summary>
    public void PopUpShow(Player record)
    {
        isPopup = true;
        FreezeMap();
        map = record;
        for (int k = 0; k < 3; k++)
            PopUp.GetChild(FirstStarChild + k).GetComponent<Image>()!.Sprite = star[k < record.Stars ? 0 : 1];
        PopUp.GetChild(BestChild).GetComponent<Text>()!.Value = record.HightScore.ToString(CultureInfo.InvariantCulture);
        PopUp.GetChild(LevelChild).GetComponent<Text>()!.Value = record.Level.ToString("00", CultureInfo.InvariantCulture);
        // The opening clip plays each time the popup is shown.
        PopUp.Parent!.SetActive(true);
    }

    /// <summary>Level buttons stop taking taps and the overlay takes every touch.</summary>
    public void FreezeMap()
    {
        DataLoader.enableclick = false;
        fade.SetActive(true);
    }

    /// <summary>The popup's close button and the back key: the popup goes and the map takes taps again.</summary>
    public void UnfreezeMap()
    {
        SoundController.Sound?.Click();
        PopUp.Parent!.SetActive(false);
        isPopup = false;
        DataLoader.enableclick = true;
        fade.SetActive(false);
    }

    /// <summary>The popup's play button: the popup's level in the level mode.</summary>
    public void ArcadeScene() => ButtonActionController.Click.ArcadeScene(map);
}
