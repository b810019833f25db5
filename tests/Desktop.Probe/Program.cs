// The real host with a scene that prints what reaches it, for the window tests. The one optional argument is a content folder.
using Moxtel.Bastivo.Desktop;
using Moxtel.Bastivo.Desktop.Probe;

var assets = new AssetCatalog();
assets.Add(SceneTemplate.PathOf("Probe"),
    new SceneTemplate(() => [new SceneObject("Reporter").With(new Reporter()), ButtonRow.Build()]));

var options = new HostOptions(assets, "Probe");
return (int)DesktopHost.Play(args is [var content] ? options with { ContentFolder = content } : options);
