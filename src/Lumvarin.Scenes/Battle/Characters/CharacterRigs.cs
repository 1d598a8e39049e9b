/*
 * Holds the fixed measurements of every character and hands them out by id. All is the table
 * itself, written in code and built once when the class is first used; ById indexes the same rig
 * objects, and Find reads that index. CharacterAnimations depends on the part names, parents and
 * pivots given here, so an edit to a row changes the character's clips as well as its shape. To
 * add a character, add a row to All; the index picks it up by itself.
 */
namespace Lumvarin.Scenes.Battle.Characters;

/// <summary>
/// Every character's cut-out rig, matching the pictures under art/chars: where each part turns, in world
/// units from the feet with y up, and where the aim point, the hand and the two hit areas sit.
/// </summary>
public static class CharacterRigs
{
    /// <summary>
    /// Every pivot is measured from the feet, even for a part with a parent; users subtract the
    /// parent's pivot. Each rig keeps these rules: the Arm pivot equals Shoulder, Hand is Shoulder
    /// plus (0.74, -0.14), Hat hangs under Head, and parents other than rotate_hand_to_shoot are
    /// parts without a parent. So moving a shoulder means changing three values. The number closing
    /// each part rises down the list and stays under CharacterAnimations.PoofOrder. Body is corner
    /// and size: belwin's spans x from -0.52 to 0.56 and y from 0.06 to 1.96. Only wraithling
    /// carries no wand, yet it still has an Arm and a Hand.
    /// </summary>
    public static readonly IReadOnlyList<CharacterRig> All =
    [
        new(
            "belwin", true, true,
            Shoulder: new(0.22f, 1.90f), Hand: new(0.96f, 1.76f), Center: new(0.00f, 1.51f),
            Body: new(-0.52f, 0.06f, 1.08f, 1.90f), Head: new(0.10f, 2.68f), HeadRadius: 0.62f,
            Parts:
            [
                new("LegBack", "", "chars/belwin/leg_back", new(-0.15f, 1.04f), 10),
                new("LegFront", "", "chars/belwin/leg_front", new(0.15f, 1.04f), 30),
                new("Torso", "", "chars/belwin/torso", new(0.00f, 1.04f), 40),
                new("ArmBack", "", "chars/belwin/arm_back", new(-0.20f, 1.88f), 44),
                new("Prop", "ArmBack", "chars/belwin/prop", new(-0.16f, 1.10f), 46),
                new("Arm", "rotate_hand_to_shoot", "chars/belwin/arm", new(0.22f, 1.90f), 48),
                new("Head", "", "chars/belwin/head", new(0.06f, 2.07f), 50),
                new("Hat", "Head", "chars/belwin/hat", new(0.10f, 3.03f), 55),
            ]),
        new(
            "castria", true, true,
            Shoulder: new(0.26f, 1.64f), Hand: new(1.00f, 1.50f), Center: new(0.00f, 1.28f),
            Body: new(-0.62f, 0.04f, 1.28f, 1.68f), Head: new(0.08f, 2.40f), HeadRadius: 0.66f,
            Parts:
            [
                new("PropBack", "Torso", "chars/castria/prop_back", new(-0.40f, 1.50f), 3),
                new("LegBack", "", "chars/castria/leg_back", new(-0.18f, 0.84f), 10),
                new("LegFront", "", "chars/castria/leg_front", new(0.18f, 0.84f), 30),
                new("Torso", "", "chars/castria/torso", new(0.00f, 0.84f), 40),
                new("ArmBack", "", "chars/castria/arm_back", new(-0.24f, 1.62f), 44),
                new("Arm", "rotate_hand_to_shoot", "chars/castria/arm", new(0.26f, 1.64f), 48),
                new("Head", "", "chars/castria/head", new(0.04f, 1.77f), 50),
                new("Hat", "Head", "chars/castria/hat", new(0.08f, 2.86f), 55),
            ]),
        new(
            "vexaline", false, true,
            Shoulder: new(0.20f, 2.04f), Hand: new(0.94f, 1.90f), Center: new(0.00f, 1.62f),
            Body: new(-0.60f, 0.04f, 1.20f, 2.10f), Head: new(0.08f, 2.72f), HeadRadius: 0.60f,
            Parts:
            [
                new("HairBack", "Head", "chars/vexaline/hair_back", new(0.04f, 2.17f), 8),
                new("LegBack", "", "chars/vexaline/leg_back", new(-0.11f, 1.12f), 10),
                new("LegFront", "", "chars/vexaline/leg_front", new(0.11f, 1.12f), 30),
                new("Torso", "", "chars/vexaline/torso", new(0.00f, 1.12f), 40),
                new("ArmBack", "", "chars/vexaline/arm_back", new(-0.18f, 2.02f), 44),
                new("Prop", "ArmBack", "chars/vexaline/prop", new(-0.14f, 1.24f), 46),
                new("Arm", "rotate_hand_to_shoot", "chars/vexaline/arm", new(0.20f, 2.04f), 48),
                new("Head", "", "chars/vexaline/head", new(0.04f, 2.17f), 50),
                new("Hat", "Head", "chars/vexaline/hat", new(0.08f, 3.11f), 55),
            ]),
        new(
            "gloomcaller", false, true,
            Shoulder: new(0.22f, 1.86f), Hand: new(0.96f, 1.72f), Center: new(0.00f, 1.47f),
            Body: new(-0.70f, 0.04f, 1.40f, 1.92f), Head: new(0.10f, 2.62f), HeadRadius: 0.68f,
            Parts:
            [
                new("LegBack", "", "chars/gloomcaller/leg_back", new(-0.14f, 1.00f), 10),
                new("LegFront", "", "chars/gloomcaller/leg_front", new(0.14f, 1.00f), 30),
                new("Torso", "", "chars/gloomcaller/torso", new(0.00f, 1.00f), 40),
                new("ArmBack", "", "chars/gloomcaller/arm_back", new(-0.20f, 1.84f), 44),
                new("Prop", "ArmBack", "chars/gloomcaller/prop", new(-0.16f, 1.06f), 46),
                new("Arm", "rotate_hand_to_shoot", "chars/gloomcaller/arm", new(0.22f, 1.86f), 48),
                new("Head", "", "chars/gloomcaller/head", new(0.06f, 1.97f), 50),
                new("Hat", "Head", "chars/gloomcaller/hat", new(0.10f, 2.90f), 55),
            ]),
        new(
            "wraithling", false, false,
            Shoulder: new(0.20f, 1.50f), Hand: new(0.94f, 1.36f), Center: new(0.00f, 1.19f),
            Body: new(-0.56f, 0.04f, 1.14f, 1.56f), Head: new(0.08f, 2.18f), HeadRadius: 0.62f,
            Parts:
            [
                new("LegBack", "", "chars/wraithling/leg_back", new(-0.14f, 0.80f), 10),
                new("LegFront", "", "chars/wraithling/leg_front", new(0.14f, 0.80f), 30),
                new("Torso", "", "chars/wraithling/torso", new(0.00f, 0.80f), 40),
                new("ArmBack", "", "chars/wraithling/arm_back", new(-0.18f, 1.48f), 44),
                new("Prop", "ArmBack", "chars/wraithling/prop", new(-0.14f, 0.70f), 46),
                new("Arm", "rotate_hand_to_shoot", "chars/wraithling/arm", new(0.20f, 1.50f), 48),
                new("Head", "", "chars/wraithling/head", new(0.04f, 1.59f), 50),
                new("Hat", "Head", "chars/wraithling/hat", new(0.08f, 2.66f), 55),
            ]),
        new(
            "tinkrel", true, true,
            Shoulder: new(0.22f, 1.40f), Hand: new(0.96f, 1.26f), Center: new(0.00f, 1.09f),
            Body: new(-0.52f, 0.04f, 1.06f, 1.46f), Head: new(0.10f, 2.10f), HeadRadius: 0.68f,
            Parts:
            [
                new("PropBack", "Torso", "chars/tinkrel/prop_back", new(-0.42f, 1.20f), 3),
                new("LegBack", "", "chars/tinkrel/leg_back", new(-0.16f, 0.70f), 10),
                new("LegFront", "", "chars/tinkrel/leg_front", new(0.16f, 0.70f), 30),
                new("Torso", "", "chars/tinkrel/torso", new(0.00f, 0.70f), 40),
                new("ArmBack", "", "chars/tinkrel/arm_back", new(-0.20f, 1.38f), 44),
                new("Arm", "rotate_hand_to_shoot", "chars/tinkrel/arm", new(0.22f, 1.40f), 48),
                new("Head", "", "chars/tinkrel/head", new(0.06f, 1.45f), 50),
                new("Hat", "Head", "chars/tinkrel/hat", new(0.10f, 2.51f), 55),
            ]),
        new(
            "oakhallow", true, true,
            Shoulder: new(0.28f, 2.06f), Hand: new(1.02f, 1.92f), Center: new(0.00f, 1.63f),
            Body: new(-0.70f, 0.06f, 1.44f, 2.08f), Head: new(0.10f, 2.80f), HeadRadius: 0.66f,
            Parts:
            [
                new("LegBack", "", "chars/oakhallow/leg_back", new(-0.18f, 1.12f), 10),
                new("LegFront", "", "chars/oakhallow/leg_front", new(0.18f, 1.12f), 30),
                new("Torso", "", "chars/oakhallow/torso", new(0.00f, 1.12f), 40),
                new("ArmBack", "", "chars/oakhallow/arm_back", new(-0.26f, 2.04f), 44),
                new("Prop", "ArmBack", "chars/oakhallow/prop", new(-0.22f, 1.26f), 46),
                new("Arm", "rotate_hand_to_shoot", "chars/oakhallow/arm", new(0.28f, 2.06f), 48),
                new("Head", "", "chars/oakhallow/head", new(0.06f, 2.21f), 50),
                new("Hat", "Head", "chars/oakhallow/hat", new(0.10f, 3.26f), 55),
            ]),
        new(
            "rivanne", true, true,
            Shoulder: new(0.20f, 2.00f), Hand: new(0.94f, 1.86f), Center: new(0.00f, 1.60f),
            Body: new(-0.56f, 0.04f, 1.16f, 2.02f), Head: new(0.08f, 2.72f), HeadRadius: 0.60f,
            Parts:
            [
                new("HairBack", "Head", "chars/rivanne/hair_back", new(-0.30f, 2.44f), 8),
                new("LegBack", "", "chars/rivanne/leg_back", new(-0.12f, 1.12f), 10),
                new("LegFront", "", "chars/rivanne/leg_front", new(0.12f, 1.12f), 30),
                new("Torso", "", "chars/rivanne/torso", new(0.00f, 1.12f), 40),
                new("ArmBack", "", "chars/rivanne/arm_back", new(-0.18f, 1.98f), 44),
                new("Prop", "ArmBack", "chars/rivanne/prop", new(-0.14f, 1.20f), 46),
                new("Arm", "rotate_hand_to_shoot", "chars/rivanne/arm", new(0.20f, 2.00f), 48),
                new("Head", "", "chars/rivanne/head", new(0.04f, 2.17f), 50),
                new("Hat", "Head", "chars/rivanne/hat", new(0.08f, 3.06f), 55),
            ]),
        new(
            "kestrowin", false, true,
            Shoulder: new(0.22f, 1.92f), Hand: new(0.96f, 1.78f), Center: new(0.00f, 1.52f),
            Body: new(-0.70f, 0.04f, 1.36f, 1.96f), Head: new(0.08f, 2.64f), HeadRadius: 0.64f,
            Parts:
            [
                new("LegBack", "", "chars/kestrowin/leg_back", new(-0.14f, 1.04f), 10),
                new("LegFront", "", "chars/kestrowin/leg_front", new(0.14f, 1.04f), 30),
                new("Torso", "", "chars/kestrowin/torso", new(0.00f, 1.04f), 40),
                new("ArmBack", "", "chars/kestrowin/arm_back", new(-0.20f, 1.90f), 44),
                new("Prop", "ArmBack", "chars/kestrowin/prop", new(-0.16f, 1.12f), 46),
                new("Arm", "rotate_hand_to_shoot", "chars/kestrowin/arm", new(0.22f, 1.92f), 48),
                new("Head", "", "chars/kestrowin/head", new(0.04f, 2.05f), 50),
                new("Hat", "Head", "chars/kestrowin/hat", new(0.08f, 2.97f), 55),
            ]),
        new(
            "burlgrove", true, true,
            Shoulder: new(0.36f, 1.92f), Hand: new(1.10f, 1.78f), Center: new(0.00f, 1.41f),
            Body: new(-0.96f, 0.04f, 2.00f, 1.96f), Head: new(0.12f, 2.64f), HeadRadius: 0.68f,
            Parts:
            [
                new("LegBack", "", "chars/burlgrove/leg_back", new(-0.24f, 0.82f), 10),
                new("LegFront", "", "chars/burlgrove/leg_front", new(0.24f, 0.82f), 30),
                new("Torso", "", "chars/burlgrove/torso", new(0.00f, 0.82f), 40),
                new("ArmBack", "", "chars/burlgrove/arm_back", new(-0.32f, 1.90f), 44),
                new("Prop", "ArmBack", "chars/burlgrove/prop", new(-0.28f, 1.12f), 46),
                new("Arm", "rotate_hand_to_shoot", "chars/burlgrove/arm", new(0.36f, 1.92f), 48),
                new("Head", "", "chars/burlgrove/head", new(0.08f, 2.03f), 50),
                new("Hat", "Head", "chars/burlgrove/hat", new(0.12f, 3.15f), 55),
            ]),
        new(
            "emberlin", true, true,
            Shoulder: new(0.22f, 1.82f), Hand: new(0.96f, 1.68f), Center: new(0.00f, 1.44f),
            Body: new(-0.60f, 0.04f, 1.24f, 1.84f), Head: new(0.08f, 2.56f), HeadRadius: 0.64f,
            Parts:
            [
                new("LegBack", "", "chars/emberlin/leg_back", new(-0.14f, 0.98f), 10),
                new("LegFront", "", "chars/emberlin/leg_front", new(0.14f, 0.98f), 30),
                new("Torso", "", "chars/emberlin/torso", new(0.00f, 0.98f), 40),
                new("ArmBack", "", "chars/emberlin/arm_back", new(-0.20f, 1.80f), 44),
                new("Prop", "ArmBack", "chars/emberlin/prop", new(-0.16f, 1.02f), 46),
                new("Arm", "rotate_hand_to_shoot", "chars/emberlin/arm", new(0.22f, 1.82f), 48),
                new("Head", "", "chars/emberlin/head", new(0.04f, 1.95f), 50),
                new("Hat", "Head", "chars/emberlin/hat", new(0.08f, 3.00f), 55),
            ]),
        new(
            "emberlinaerocrest", true, true,
            Shoulder: new(0.26f, 1.90f), Hand: new(1.00f, 1.76f), Center: new(0.00f, 1.51f),
            Body: new(-0.58f, 0.04f, 1.20f, 1.94f), Head: new(0.10f, 2.62f), HeadRadius: 0.64f,
            Parts:
            [
                new("LegBack", "", "chars/emberlinaerocrest/leg_back", new(-0.16f, 1.04f), 10),
                new("LegFront", "", "chars/emberlinaerocrest/leg_front", new(0.16f, 1.04f), 30),
                new("Torso", "", "chars/emberlinaerocrest/torso", new(0.00f, 1.04f), 40),
                new("ArmBack", "", "chars/emberlinaerocrest/arm_back", new(-0.24f, 1.88f), 44),
                new("Prop", "ArmBack", "chars/emberlinaerocrest/prop", new(-0.20f, 1.10f), 46),
                new("Arm", "rotate_hand_to_shoot", "chars/emberlinaerocrest/arm", new(0.26f, 1.90f), 48),
                new("Head", "", "chars/emberlinaerocrest/head", new(0.06f, 2.03f), 50),
                new("Hat", "Head", "chars/emberlinaerocrest/hat", new(0.10f, 3.04f), 55),
            ]),
        new(
            "liora", true, true,
            Shoulder: new(0.22f, 1.78f), Hand: new(0.96f, 1.64f), Center: new(0.00f, 1.41f),
            Body: new(-0.70f, 0.04f, 1.42f, 1.84f), Head: new(0.08f, 2.52f), HeadRadius: 0.62f,
            Parts:
            [
                new("LegBack", "", "chars/liora/leg_back", new(-0.14f, 0.96f), 10),
                new("LegFront", "", "chars/liora/leg_front", new(0.14f, 0.96f), 30),
                new("Torso", "", "chars/liora/torso", new(0.00f, 0.96f), 40),
                new("ArmBack", "", "chars/liora/arm_back", new(-0.20f, 1.76f), 44),
                new("Prop", "ArmBack", "chars/liora/prop", new(-0.16f, 0.98f), 46),
                new("Arm", "rotate_hand_to_shoot", "chars/liora/arm", new(0.22f, 1.78f), 48),
                new("Head", "", "chars/liora/head", new(0.04f, 1.93f), 50),
                new("Hat", "Head", "chars/liora/hat", new(0.08f, 2.89f), 55),
            ]),
        new(
            "selvie", true, true,
            Shoulder: new(0.20f, 1.82f), Hand: new(0.94f, 1.68f), Center: new(0.00f, 1.45f),
            Body: new(-0.58f, 0.06f, 1.20f, 1.82f), Head: new(0.08f, 2.60f), HeadRadius: 0.62f,
            Parts:
            [
                new("HairBack", "Head", "chars/selvie/hair_back", new(0.04f, 2.01f), 8),
                new("LegBack", "", "chars/selvie/leg_back", new(-0.12f, 1.00f), 10),
                new("LegFront", "", "chars/selvie/leg_front", new(0.12f, 1.00f), 30),
                new("Torso", "", "chars/selvie/torso", new(0.00f, 1.00f), 40),
                new("ArmBack", "", "chars/selvie/arm_back", new(-0.18f, 1.80f), 44),
                new("Prop", "ArmBack", "chars/selvie/prop", new(-0.14f, 1.02f), 46),
                new("Arm", "rotate_hand_to_shoot", "chars/selvie/arm", new(0.20f, 1.82f), 48),
                new("Head", "", "chars/selvie/head", new(0.04f, 2.01f), 50),
                new("Hat", "Head", "chars/selvie/hat", new(0.08f, 2.92f), 55),
            ]),
        new(
            "ironglance", true, true,
            Shoulder: new(0.30f, 1.76f), Hand: new(1.04f, 1.62f), Center: new(0.00f, 1.35f),
            Body: new(-0.64f, 0.04f, 1.32f, 1.82f), Head: new(0.10f, 2.50f), HeadRadius: 0.64f,
            Parts:
            [
                new("PropBack", "Torso", "chars/ironglance/prop_back", new(-0.30f, 1.50f), 3),
                new("LegBack", "", "chars/ironglance/leg_back", new(-0.20f, 0.86f), 10),
                new("LegFront", "", "chars/ironglance/leg_front", new(0.20f, 0.86f), 30),
                new("Torso", "", "chars/ironglance/torso", new(0.00f, 0.86f), 40),
                new("ArmBack", "", "chars/ironglance/arm_back", new(-0.28f, 1.74f), 44),
                new("Arm", "rotate_hand_to_shoot", "chars/ironglance/arm", new(0.30f, 1.76f), 48),
                new("Head", "", "chars/ironglance/head", new(0.06f, 1.91f), 50),
                new("Hat", "Head", "chars/ironglance/hat", new(0.10f, 2.81f), 55),
            ]),
        new(
            "corvane", false, true,
            Shoulder: new(0.18f, 2.10f), Hand: new(0.92f, 1.96f), Center: new(0.00f, 1.69f),
            Body: new(-0.54f, 0.04f, 1.10f, 2.16f), Head: new(0.08f, 2.72f), HeadRadius: 0.58f,
            Parts:
            [
                new("LegBack", "", "chars/corvane/leg_back", new(-0.11f, 1.20f), 10),
                new("LegFront", "", "chars/corvane/leg_front", new(0.11f, 1.20f), 30),
                new("Torso", "", "chars/corvane/torso", new(0.00f, 1.20f), 40),
                new("ArmBack", "", "chars/corvane/arm_back", new(-0.16f, 2.08f), 44),
                new("Arm", "rotate_hand_to_shoot", "chars/corvane/arm", new(0.18f, 2.10f), 48),
                new("Head", "", "chars/corvane/head", new(0.04f, 2.21f), 50),
                new("Hat", "Head", "chars/corvane/hat", new(0.08f, 3.03f), 55),
                new("Prop", "Torso", "chars/corvane/prop", new(-0.22f, 2.48f), 57),
            ]),
        new(
            "ysolde", true, true,
            Shoulder: new(0.20f, 1.96f), Hand: new(0.94f, 1.82f), Center: new(0.00f, 1.56f),
            Body: new(-0.60f, 0.04f, 1.24f, 1.98f), Head: new(0.08f, 2.70f), HeadRadius: 0.60f,
            Parts:
            [
                new("HairBack", "Head", "chars/ysolde/hair_back", new(0.04f, 2.13f), 8),
                new("LegBack", "", "chars/ysolde/leg_back", new(-0.12f, 1.08f), 10),
                new("LegFront", "", "chars/ysolde/leg_front", new(0.12f, 1.08f), 30),
                new("Torso", "", "chars/ysolde/torso", new(0.00f, 1.08f), 40),
                new("ArmBack", "", "chars/ysolde/arm_back", new(-0.18f, 1.94f), 44),
                new("Arm", "rotate_hand_to_shoot", "chars/ysolde/arm", new(0.20f, 1.96f), 48),
                new("Head", "", "chars/ysolde/head", new(0.04f, 2.13f), 50),
                new("Hat", "Head", "chars/ysolde/hat", new(0.08f, 3.16f), 55),
                new("Prop", "Torso", "chars/ysolde/prop", new(-0.30f, 1.94f), 56),
            ]),
        new(
            "fernick", true, true,
            Shoulder: new(0.20f, 1.96f), Hand: new(0.94f, 1.82f), Center: new(0.00f, 1.59f),
            Body: new(-0.46f, 0.04f, 0.94f, 2.06f), Head: new(0.08f, 2.66f), HeadRadius: 0.60f,
            Parts:
            [
                new("LegBack", "", "chars/fernick/leg_back", new(-0.13f, 1.14f), 10),
                new("LegFront", "", "chars/fernick/leg_front", new(0.13f, 1.14f), 30),
                new("Torso", "", "chars/fernick/torso", new(0.00f, 1.14f), 40),
                new("ArmBack", "", "chars/fernick/arm_back", new(-0.18f, 1.94f), 44),
                new("Prop", "ArmBack", "chars/fernick/prop", new(-0.14f, 1.16f), 46),
                new("Arm", "rotate_hand_to_shoot", "chars/fernick/arm", new(0.20f, 1.96f), 48),
                new("Head", "", "chars/fernick/head", new(0.04f, 2.09f), 50),
                new("Hat", "Head", "chars/fernick/hat", new(0.08f, 3.07f), 55),
            ]),
        new(
            "vantor", false, true,
            Shoulder: new(0.30f, 2.00f), Hand: new(1.04f, 1.86f), Center: new(0.00f, 1.57f),
            Body: new(-0.62f, 0.04f, 1.26f, 2.06f), Head: new(0.10f, 2.66f), HeadRadius: 0.62f,
            Parts:
            [
                new("LegBack", "", "chars/vantor/leg_back", new(-0.18f, 1.06f), 10),
                new("LegFront", "", "chars/vantor/leg_front", new(0.18f, 1.06f), 30),
                new("Torso", "", "chars/vantor/torso", new(0.00f, 1.06f), 40),
                new("ArmBack", "", "chars/vantor/arm_back", new(-0.28f, 1.98f), 44),
                new("Prop", "ArmBack", "chars/vantor/prop", new(-0.24f, 1.20f), 46),
                new("Arm", "rotate_hand_to_shoot", "chars/vantor/arm", new(0.30f, 2.00f), 48),
                new("Head", "", "chars/vantor/head", new(0.06f, 2.09f), 50),
                new("Hat", "Head", "chars/vantor/hat", new(0.10f, 3.07f), 55),
            ]),
        new(
            "brannock", true, true,
            Shoulder: new(0.24f, 1.78f), Hand: new(0.98f, 1.64f), Center: new(0.00f, 1.39f),
            Body: new(-0.58f, 0.04f, 1.18f, 1.86f), Head: new(0.08f, 2.58f), HeadRadius: 0.66f,
            Parts:
            [
                new("ArmBack", "", "chars/brannock/arm_back", new(-0.22f, 1.76f), 5),
                new("Prop", "ArmBack", "chars/brannock/prop", new(-0.18f, 0.98f), 6),
                new("LegBack", "", "chars/brannock/leg_back", new(-0.17f, 0.92f), 10),
                new("LegFront", "", "chars/brannock/leg_front", new(0.17f, 0.92f), 30),
                new("Torso", "", "chars/brannock/torso", new(0.00f, 0.92f), 40),
                new("Arm", "rotate_hand_to_shoot", "chars/brannock/arm", new(0.24f, 1.78f), 48),
                new("Head", "", "chars/brannock/head", new(0.04f, 1.93f), 50),
                new("Hat", "Head", "chars/brannock/hat", new(0.04f, 2.86f), 55),
            ]),
        new(
            "ondrea", true, true,
            Shoulder: new(0.22f, 1.80f), Hand: new(0.96f, 1.66f), Center: new(0.00f, 1.43f),
            Body: new(-0.64f, 0.04f, 1.32f, 1.84f), Head: new(0.08f, 2.56f), HeadRadius: 0.66f,
            Parts:
            [
                new("HairBack", "Head", "chars/ondrea/hair_back", new(0.04f, 1.97f), 8),
                new("LegBack", "", "chars/ondrea/leg_back", new(-0.13f, 0.98f), 10),
                new("LegFront", "", "chars/ondrea/leg_front", new(0.13f, 0.98f), 30),
                new("Torso", "", "chars/ondrea/torso", new(0.00f, 0.98f), 40),
                new("ArmBack", "", "chars/ondrea/arm_back", new(-0.20f, 1.78f), 44),
                new("Prop", "ArmBack", "chars/ondrea/prop", new(-0.16f, 1.00f), 46),
                new("Arm", "rotate_hand_to_shoot", "chars/ondrea/arm", new(0.22f, 1.80f), 48),
                new("Head", "", "chars/ondrea/head", new(0.04f, 1.97f), 50),
                new("Hat", "Head", "chars/ondrea/hat", new(0.08f, 3.04f), 55),
            ]),
        new(
            "graveth", true, true,
            Shoulder: new(0.20f, 2.06f), Hand: new(0.94f, 1.92f), Center: new(0.00f, 1.66f),
            Body: new(-0.52f, 0.06f, 1.06f, 2.12f), Head: new(0.08f, 2.74f), HeadRadius: 0.58f,
            Parts:
            [
                new("LegBack", "", "chars/graveth/leg_back", new(-0.12f, 1.18f), 10),
                new("LegFront", "", "chars/graveth/leg_front", new(0.12f, 1.18f), 30),
                new("Torso", "", "chars/graveth/torso", new(0.00f, 1.18f), 40),
                new("ArmBack", "", "chars/graveth/arm_back", new(-0.18f, 2.04f), 44),
                new("Prop", "ArmBack", "chars/graveth/prop", new(-0.14f, 1.26f), 46),
                new("Arm", "rotate_hand_to_shoot", "chars/graveth/arm", new(0.20f, 2.06f), 48),
                new("Head", "", "chars/graveth/head", new(0.04f, 2.19f), 50),
                new("Hat", "Head", "chars/graveth/hat", new(0.08f, 3.10f), 55),
            ]),
        new(
            "brisa", true, true,
            Shoulder: new(0.22f, 1.78f), Hand: new(0.96f, 1.64f), Center: new(0.00f, 1.43f),
            Body: new(-0.50f, 0.04f, 1.02f, 1.88f), Head: new(0.08f, 2.52f), HeadRadius: 0.62f,
            Parts:
            [
                new("LegBack", "", "chars/brisa/leg_back", new(-0.14f, 1.00f), 10),
                new("LegFront", "", "chars/brisa/leg_front", new(0.14f, 1.00f), 30),
                new("Torso", "", "chars/brisa/torso", new(0.00f, 1.00f), 40),
                new("ArmBack", "", "chars/brisa/arm_back", new(-0.20f, 1.76f), 44),
                new("Prop", "ArmBack", "chars/brisa/prop", new(-0.16f, 0.98f), 46),
                new("Arm", "rotate_hand_to_shoot", "chars/brisa/arm", new(0.22f, 1.78f), 48),
                new("Head", "", "chars/brisa/head", new(0.04f, 1.93f), 50),
                new("Hat", "Head", "chars/brisa/hat", new(0.08f, 2.89f), 55),
            ]),
        new(
            "pinchley", false, true,
            Shoulder: new(0.20f, 1.30f), Hand: new(0.94f, 1.16f), Center: new(0.00f, 1.01f),
            Body: new(-0.46f, 0.04f, 0.94f, 1.36f), Head: new(0.12f, 1.98f), HeadRadius: 0.66f,
            Parts:
            [
                new("PropBack", "Torso", "chars/pinchley/prop_back", new(-0.30f, 1.10f), 3),
                new("LegBack", "", "chars/pinchley/leg_back", new(-0.14f, 0.64f), 10),
                new("LegFront", "", "chars/pinchley/leg_front", new(0.14f, 0.64f), 30),
                new("Torso", "", "chars/pinchley/torso", new(0.00f, 0.64f), 40),
                new("ArmBack", "", "chars/pinchley/arm_back", new(-0.18f, 1.28f), 44),
                new("Arm", "rotate_hand_to_shoot", "chars/pinchley/arm", new(0.20f, 1.30f), 48),
                new("Head", "", "chars/pinchley/head", new(0.08f, 1.37f), 50),
                new("Hat", "Head", "chars/pinchley/hat", new(0.12f, 2.33f), 55),
            ]),
        new(
            "zarkoth", false, true,
            Shoulder: new(0.34f, 2.06f), Hand: new(1.08f, 1.92f), Center: new(0.00f, 1.59f),
            Body: new(-0.84f, 0.04f, 1.74f, 2.16f), Head: new(0.12f, 2.78f), HeadRadius: 0.66f,
            Parts:
            [
                new("LegBack", "", "chars/zarkoth/leg_back", new(-0.24f, 1.04f), 10),
                new("LegFront", "", "chars/zarkoth/leg_front", new(0.24f, 1.04f), 30),
                new("Torso", "", "chars/zarkoth/torso", new(0.00f, 1.04f), 40),
                new("ArmBack", "", "chars/zarkoth/arm_back", new(-0.32f, 2.04f), 44),
                new("PropBack", "ArmBack", "chars/zarkoth/prop_back", new(-0.32f, 2.04f), 45),
                new("Arm", "rotate_hand_to_shoot", "chars/zarkoth/arm", new(0.34f, 2.06f), 48),
                new("Head", "", "chars/zarkoth/head", new(0.08f, 2.15f), 50),
                new("Hat", "Head", "chars/zarkoth/hat", new(0.12f, 3.08f), 55),
            ]),
    ];

    /// <summary>
    /// Must stay below All: static fields are initialised in the order they are written, and above
    /// it All would still be null and the class would fail to load. Two rows with the same id also
    /// make ToDictionary throw, which shows up as a type initialisation error at the first use of
    /// the class, not at the bad row. The comparison is ordinal, so "belwin" is found but "Belwin"
    /// is not, and Find then returns null for the caller to handle. A null id throws instead of
    /// returning null.
    /// </summary>
    static readonly Dictionary<string, CharacterRig> ById = All.ToDictionary(r => r.Id, StringComparer.Ordinal);

    /// <summary>The rig of a character by its member name, or null for an unknown one.</summary>
    public static CharacterRig? Find(string id) => ById.GetValueOrDefault(id);
}
