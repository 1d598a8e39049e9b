namespace Lumvarin.Game.Model;

/// <summary>Heroes and enemies; stored and read by member name.</summary>
public enum Chars
{
    None,
    belwin,
    castria,
    vexaline,
    gloomcaller,
    wraithling,
    tinkrel,
    oakhallow,
    rivanne,
    kestrowin,
    burlgrove,
    emberlin,
    emberlinaerocrest,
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
