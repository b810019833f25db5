using Moxtel.Saves;

namespace Moxtel.Bastivo.Data.Save.Tutorials;

/// <summary>The identifiers of the finished tutorials, in the order in which they finished.</summary>
[SaveComponent("Tutorial")]
public sealed class TutorialsSave : ISaveComponent
{
    public List<string> CompletedTutorialsIDs { get; set; } = [];
}
