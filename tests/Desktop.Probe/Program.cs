// The real host for the window tests. With the argument "game" it runs a short game and prints what that shows; with
// "home" it runs the shipped game and says when its home screen is ready; with "keeping FOLDER [fresh]" it photographs
// into the folder the moments at which the kept pictures could go wrong, keeping none with "fresh"; with
// "commit FOLDER TEXT" it commits a save of the text into the folder, without a window.
// Otherwise it runs a scene that prints what reaches it, and the one optional argument is a content folder.
using Moxtel.Bastivo.Desktop;
using Moxtel.Bastivo.Desktop.Probe;

if (args is [ShortGame.Argument])
    return (int)DesktopHost.Play(ShortGame.Options());
if (args is [HomeWatch.Argument])
    return (int)DesktopHost.Play(HomeWatch.Options());
if (args is [KeepingWalk.Argument, var folder, .. var rest] && rest is [] or [KeepingWalk.Fresh])
    return KeepingWalk.Run(folder, fresh: rest is [KeepingWalk.Fresh]);
if (args is [SaveCommit.Argument, var saveFolder, var text])
    return SaveCommit.Run(saveFolder, text);

var assets = new AssetCatalog();
assets.Add(SceneTemplate.PathOf("Probe"),
    new SceneTemplate(() => [new SceneObject("Reporter").With(new Reporter()), ButtonRow.Build()]));

var options = new HostOptions(assets, "Probe");
return (int)DesktopHost.Play(args is [var content] ? options with { Content = new FolderContent(content) } : options);
