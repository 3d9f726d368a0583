using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>Helpers shared by the board's rules.</summary>
public static partial class Ulti
{
    /// <summary>A new list: l1 reversed, then bonus when given, then l2 in order. Duplicates stay.</summary>
    public static List<JewelObj> ListPlus(List<JewelObj> l1, List<JewelObj> l2, JewelObj? bonus)
    {
        var list = new List<JewelObj>(l1.Count + l2.Count + 1);
        for (int i = l1.Count - 1; i >= 0; i--)
            list.Add(l1[i]);
        if (bonus.Exists())
            list.Add(bonus);
        list.AddRange(l2);
        return list;
    }
}
