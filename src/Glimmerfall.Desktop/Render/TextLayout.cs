namespace Glimmerfall.Desktop.Render;

/// <summary>Breaks a text into the lines it is drawn as: at line feeds, and at spaces where a line
/// would grow wider than the box.</summary>
public static class TextLayout
{
    public static void Lines(string text, float maxWidth, bool wrap, Func<string, float> measure, List<string> lines)
    {
        lines.Clear();
        // Most texts are one short line: no splitting, no measuring.
        if (!text.Contains('\n') && (!wrap || !text.Contains(' ')))
        {
            lines.Add(text);
            return;
        }
        foreach (var paragraph in text.Split('\n'))
        {
            if (!wrap || measure(paragraph) <= maxWidth)
            {
                lines.Add(paragraph);
                continue;
            }
            string line = "";
            foreach (var word in paragraph.Split(' '))
            {
                string longer = line.Length == 0 ? word : line + " " + word;
                // A word wider than the box keeps a line of its own rather than being cut.
                if (line.Length > 0 && measure(longer) > maxWidth)
                {
                    lines.Add(line);
                    line = word;
                }
                else
                    line = longer;
            }
            lines.Add(line);
        }
    }
}
