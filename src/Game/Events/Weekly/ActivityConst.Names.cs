/*
 * Supplies the pool of player names as one block of text, which PlayerNames splits at spaces and
 * line ends when the class is initialised. As a constant, the text has its value before a static
 * field is set, wherever that field's initialiser stands. PlayerIosNames then takes the first 299
 * entries of PlayerNames, so the position of a name decides whether it is in both lists or just in
 * the longer one. To add or remove a name, change this text; the two lists follow from it.
 */
namespace Quillon.Game.Events.Weekly;

public static partial class ActivityConst
{
    /// <summary>
    /// A name is whatever stands between two separators, so it may hold dots, underscores and
    /// digits but no space: rosa.p is one entry, rosa p would be two. Keep single spaces and no
    /// blank lines, because the split trims entries but does not drop empty ones, and two spaces in
    /// a row would add an empty name. The indent does not count, since the raw string removes what
    /// stands before the closing quotes. Repeated names are kept. A name inserted among the first
    /// 299 pushes the last of those out of PlayerIosNames; one added at the end leaves that list
    /// unchanged.
    /// </summary>
    const string Names = """
        bold_fox EliReads bo1964 swift_koala Panda82 rosa.p Finn33 pam.r LostMySpecs PluckyMeadow Biscuit95
        SnowyTeapot yara1980 MightyPlum GentleCat lucky_tulip Lantern39 Milo_H bold_daisy LazyKoala Diagonally
        BrightPretzel GoldenLemon ted1984 SnowyThimble fern1959 BreezyBear PeppyButton tiny_frog Lucy_B CalHikes
        JollyDog HeyDiego MintyFrog ChefHana OtisFinds MistyFox Ampersand TeaAndTiles Liv Maya_R Ned16 SunnyOlive
        Rabbit51 Lion9 SandyBagel nimble_acorn flo1975 CosmicPlum PenPal31 RainyDay GiddyBear KenSpells SleepyPickle
        nimble_marble CalmMonkey zoe.p CouchPotato BrightJuniper LucaSings WordNerd FuzzyMuffin EagerOlive
        hasty_pumpkin Sprout65 PorchLight bruno1965 BrightRadish GentleTurnip Marmalade Sue35 Homebody zesty_pinecone
        Snowdrop62 MightyCompass Ingrid83 PluckyKettle SilverWillow StarGazer HappyLemon giddy_fox FelixSings
        golden_dog SunnyScone Faye Scribbles ruth.s Priya KeenCrumpet JazzyToffee ItsWalt Jin73 Sean Ginger21 jonas.m
        misty_plum keen_dog Bookworm22 Tobias62 Hank_R InkBlot EzraFinds ben.p EarlyDog5 AmberFrog Tumbleweed
        lila1968 SpryDog SpellBound Driftwood Marisol_T AlphaBetty WilySaffron Olga_D emil1963 GentleBagel Pip_L
        Anouk20 WittyCedar NateReads WittyAspen HeyBastian Alba35 spry_monkey VowelCat Nutmeg tom.k eager_harbor jo.k
        NimbleComet Calla_C sofia1965 Sana_B LazyCanyon JollyMuffin Pia11 Zara_W Dario52 Elsie CleverAcorn
        dusty_cocoa Tara_M ChefLena elke1979 lazy_cat KeenToast SleepyBirch Ivy_P CalmCherry QuietBanjo Raj87
        fabian1970 rita.s Dan JudeSings GreenThumb JollyCello giulia.p Nia_H Theo_C Max_C Doodlebug BrightMaple
        Amir_D spry_piccolo Clara_T Vic_P Kofi34 Chen_L JustHenrik Mina amber_dog Waffle66 FuzzyPlum ilse1982
        Joaquin_H Noor28 Gus_M Gail_M Andre PapaSonnet PageTurner Katya Dina_S SnowyRiddle lennart.c sleepy_maple
        SleepyDoodle KeenBagel LuckyMango mireille1971 Ivan_C UmaReads LouSpells ChefNoah Sketch59 CalmJigsaw
        ChefNiamh Pudding36 HappyDumpling bright_noodle oskar.r paloma1959 asha1975 Zane Quentin97 rosalind.s
        ChefGabe Eva AmberBirch GridLocked Stellan thea.p Teacup39 Vera_G gentle_dog frosty_fox WilyMitten
        GrannySmith Nico_L Palindrome Pablo_M Ulrich18 IdaFinds DustyScarf HazelSings Wilhelmina2 TinyToast Arlo_B
        AikoSings Omar63 jolly_cat Eureka Tia94 Knit1Purl2 JazzyGaloshes LuckyFox CalmDaisy SilentE Ava_H Ximena_G
        FrostyCat CalmMango OpalSings CleverFrog Puddle94 Yusuf Alan29 WittyPickle Zora16 calm_koala Amara97 ItsEnzo
        Yuki_K ChefBenedikt CoraSings cosima.s Dmitri31 Footnote JuneReads WittyRainbow ItsFlorian Greer52 ZestyOlive
        Typo_King quiet_willow BoldBear FuzzyBagel Thistle4 eager_maple PeppyLemon JustHamish Imogen LetterBox
        LuckyClover HeyInes fuzzy_bramble Jasper37 Backwards Abby63 ValHikes ItsElla QuietQuill Leonie_L Hugo
        matteo1963 DustyPoppy FuzzyCobweb Will22 CalmPlum NadiaSpells RubyPlays sid.c orla.b piet1975 SandyBear
        ShyDog Lollipop57 Otto58 RheaFinds ChefSam QuietSparkle soren1981 PeppyTinsel Tamsin JustMei BoldVelvet
        OneMoreWord ValentinFinds Greta_L Dot94 KeenCrouton Jade90 HastyFrog leo.d Lars94 iris1981 wanda1975 Zeno65
        Kate_K AgnesReads Bram26 NimbleParsnip SecondCup Clio37 Ravi58 FancyRhubarb MistyBirch ada.r Gina14 Fennel7
        clever_fox HappyPaprika Tess dusty_pepper DizzySorbet GiddyOlive Macaron78 Joy_T DesmondSpells edda.b Ferris
        HeyGwen hollis2003 CommaBear Jules Kasimir2 linnea1980 Magnus_C Anya CosmicDaisy SpryKoala KeenPraline Wes_B
        minty_birch CalmNougat lola1995 ItsNell CalmCaramel odile.h mae.b Truffle66 Pippa SpryCustard NinaSings
        sleepy_meringue Rafferty ChefBeth JustRemy LuckyPopover gentle_strudel CoachSaskia teodor1981 ChefUrsula
        viggo1974 nimble_bagpipe Winifred99 MellowFox ZestyMonkey zelda1961 Alvar Mila_T NanaBanana SharpEyes
        Beatrix3 Ana_R EagerKazoo LuckyUkulele Caspian_P Marco_R KaiBakes StanHikes plucky_toast Delphine45
        GiddyMaple QuietPlum ItsDara EmrysBakes FennaBakes ItsCara brave_lemon SilverCat Paperclip Gideon_D Hester_L
        Tuba33 CleoSpells Isidore_H SunnyCactus Fiddle26 SwiftWillow juno1993 PeppyHarmonica kerensa1973 Lorcan
        WittyPebble GiddyClover Dev21 CoachMarlowe JustErin ottilie1978 DizzyLute Nora Oboe7 Quinn RufusBakes
        Sabine21 EagerPeach MintyMeadow thaddeus1994 Una VesnaReads LazyBagel xavi1976 Yvette94 zuzana.d Snickerdoo
        russ1967 golden_teapot TrailMix ShyPretzel Wanderer Aurelio KiraSings SleepyThimble SeaGlass BreezyButton
        ItsBriony Moonbeam Biscotti isla1973 CoachCyprian Dorothea EsmeSpells evander2001 flavia1985 gustavo.r ZigZag
        HonoraBakes Idris79 ChefJolene Butterbean lysander.p MinervaReads DocLeah HeyNerys Orson Crumbs DoubleU
        NightMarble7 Priscilla31 RosamundFinds ShyJuniper PluckyPumpkin ChefBea Silas37 rusty_fox tindra.c SnowyOlive
        CozyBear Ulla98 BraveDog AmberRadish CoachVivienne Wystan bold_comet MerryDaisy
        """;
}
