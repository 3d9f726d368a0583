using System.Text.Json.Serialization;
using Glimmerfall.Hosting;

namespace Glimmerfall.Tool.Simulation;

/// <summary>One session as the JSON line simulate prints: the report without its frame count.</summary>
internal sealed record SessionLine(
    string Mode,
    int Level,
    int Seed,
    string Result,
    int Score,
    int Stars,
    double Seconds,
    int Swaps,
    int Reshuffles,
    int Specials,
    int Combinations,
    int Stages,
    int Violations,
    bool StarLost,
    int Exceptions)
{
    public static SessionLine Of(SessionReport r) => new(r.Mode, r.Level, r.Seed, r.Result, r.Score, r.Stars, r.Seconds,
        r.Swaps, r.Reshuffles, r.Specials, r.Combinations, r.Stages, r.Violations, r.StarLost, r.Exceptions);
}

/// <summary>The line's serializer made at build time: a short run would otherwise spend a good part of its
/// first session building one by reflection.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(SessionLine))]
internal sealed partial class SessionLineJson : JsonSerializerContext;
