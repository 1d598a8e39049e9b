namespace Lumvarin.Game.Model;

/// <summary>Wands; a hero and the wand of the same name share the name.</summary>
public enum Wands
{
    None,
    vexaline,
    gloomcaller,
    tinkrel,
    oakhallow,
    rivanne,
    rivannegreen,
    kestrowin,
    burlgrove,
    emberlin,
    liora,
    selvie,
    ironglance,
    corvane,
    ysolde,
    fernick,
    vantor,
    brannock,
    ondrea,
    graveth,
    brisa,
    pinchley,
    zarkoth,
}
