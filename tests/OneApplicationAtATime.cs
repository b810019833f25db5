// The ambient services speak for the one running application, so the tests of a process take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
