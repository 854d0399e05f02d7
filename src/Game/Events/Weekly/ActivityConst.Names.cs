namespace Quillon.Game.Events.Weekly;

public static partial class ActivityConst
{
    const string Names = """
        bold_zebra EliReads bo1964 swift_lynx Raven82 rosa.p Finn33 pam.r LostMySpecs PluckyOtter Newt95 SnowyWalrus
        yara1980 MightyPlum GentleRobin lucky_tulip Zebra39 Milo_H bold_daisy LazyBison Diagonally BrightFox
        GoldenLemon ted1984 SnowyTurtle fern1959 BreezyKoala PeppySloth tiny_bee Lucy_B CalHikes JollyFox HeyDiego
        MintyRobin ChefHana OtisFinds MistyBee Ampersand TeaAndTiles Liv Maya_R Ned16 SunnyOlive Moth51 Firefly9
        SandyBagel nimble_acorn flo1975 CosmicPlum PenPal31 RainyDay GiddyMoose KenSpells SleepyPickle nimble_moose
        CalmMoth zoe.p CouchPotato BrightKiwi LucaSings WordNerd FuzzyMuffin EagerOlive hasty_finch Robin65
        PorchLight bruno1965 BrightQuail GentleWren Marmalade Sue35 Homebody zesty_llama Heron62 MightyTurtle Fern83
        PluckyGecko SilverWillow StarGazer HappyLemon giddy_heron FelixSings golden_otter SunnySloth Faye Scribbles
        ruth.s Priya KeenYak JazzyRobin ItsWalt Jin73 Sean Wren21 jonas.m misty_plum keen_sloth Bookworm22 Willow62
        Hank_R InkBlot EzraFinds ben.p EarlyBird5 AmberZebra Tumbleweed lila1968 SpryLark SpellBound Driftwood Pam_T
        AlphaBetty WilyMoth Olga_D emil1963 GentleBagel Pip_L Jin20 WittyLark NateReads WittyWalrus HeyNed Alba35
        spry_panda VowelOwl Nutmeg tom.k eager_llama jo.k NimbleComet Diego_C sofia1965 Sana_B LazyLlama JollyMuffin
        Pia11 Zara_W Jonas52 Elsie CleverAcorn dusty_sloth Tara_M ChefLena zara1979 lazy_yak KeenToast SleepyBirch
        Ivy_P CalmTiger QuietGecko Raj87 felix1970 rita.s Dan JudeSings GreenThumb JollyFalcon ted.p Nia_H Theo_C
        Max_C Doodlebug BrightMaple Amir_D spry_turtle Clara_T Vic_P Kofi34 Chen_L JustOtis Mina amber_owl Waffle66
        FuzzyPlum hank1982 Eli_H Noor28 Gus_M Gail_M Andre PapaBear PageTurner MistyPlum Dina_S SnowyOtter luca.c
        sleepy_maple SleepyWren KeenBagel LuckyMango tom1971 Ivan_C UmaReads LouSpells ChefNoah Falcon59 CalmBadger
        ChefMina Jay36 HappyWren bright_fox nia.r vic1959 asha1975 Zane Muffin97 dina.s ChefGabe Eva AmberBirch
        GridLocked Asha lila.p Panda39 Vera_G gentle_bison frosty_panda WilyCrane GrannySmith Nico_L Palindrome
        Pablo_M Maple18 IdaFinds DustyLynx HazelSings Lemon2 TinyToast Arlo_B AikoSings Omar63 jolly_wren Eureka
        Tia94 Knit1Purl2 JazzyCrane LuckySloth CalmDaisy SilentE Ava_H Omar_G FrostyLynx CalmMango OpalSings
        CleverGecko Lark94 Milo Alan29 WittyPickle Uma16 calm_bee Lemon97 ItsEnzo Yuki_K ChefOpal CoraSings olga.s
        Lemon31 Footnote JuneReads WittyTurtle ItsAlan June52 ZestyOlive Typo_King quiet_willow BoldKiwi FuzzyBagel
        Zebra4 eager_maple PeppyLemon JustRaj Noah LetterBox LuckyClover HeyInes fuzzy_llama Sue37 Backwards Abby63
        ValHikes ItsElla QuietQuill Noor_L Hugo dan1963 DustyRobin FuzzyHeron Will22 CalmPlum JaySpells RubyPlays
        sid.c aiko.b max1975 SandyFinch ShyLynx Koala57 Otto58 WaltFinds ChefSam QuietFinch ruby1981 PeppyFinch Maya
        JustMei BoldSeal OneMoreWord ClaraFinds Greta_L Dot94 KeenGecko Jade90 HastyHeron leo.d Lars94 iris1981
        pablo1975 Bagel65 Kate_K IvanReads Gail26 NimbleBee SecondCup Greta37 Ravi58 FancyMoose MistyBirch ada.r
        Gina14 Crane7 clever_owl HappyOtter Tess dusty_gecko DizzyOwl GiddyOlive Seal78 Joy_T TheoSpells kate.b
        DogWalker HeyGina ravi2003 CommaLlama Enzo Chen2 jo1980 Bruno_C Anya CosmicDaisy SpryBee KeenLynx Wes_B
        minty_birch CalmOwl lola1995 ItsHugo CalmQuail zane.h mae.b Walrus66 Ben SpryMoose NinaSings sleepy_kiwi Mae
        ChefBeth JustRemy LuckyBee gentle_gecko CoachJude rita1981 ChefWes gus1974 nimble_kiwi Zoe99 MellowTurtle
        ZestyBee ada1961 Gabe Mila_T NanaBanana SharpEyes Acorn3 Ana_R EagerMoose LuckyTiger Nico_P Marco_R KaiBakes
        StanHikes plucky_toast Lou45 GiddyMaple QuietPlum ItsDara LolaBakes SofiaBakes ItsCara brave_lemon
        SilverPuffin Paperclip Mei_D Ruth_L Kiwi33 CleoSpells Ivy_H SunnyCactus Bee26 SwiftWillow abby1993 PeppyWren
        jade1973 Emil WittyPebble GiddyClover Dev21 CoachElsie JustErin remy1978 DizzyNewt Nora Lark7 BirdWatcher
        FinnBakes Pia21 EagerPeach MintyGecko hana1994 Erin SeanReads LazyBagel liv1976 Flo94 cleo.d Snickerdoo
        russ1967 golden_tiger TrailMix ShyCrane Wanderer CatNap KiraSings SleepySloth SeaGlass BreezyKiwi ItsTara
        Moonbeam Biscotti isla1973 CoachIda Isla EsmeSpells priya2001 dev1985 tess.r ZigZag NateBakes Ken79 ChefWill
        Butterbean sid.p NoraReads DocLeah HeyAlba Joy Crumbs DoubleU NightOwl7 Yuki31 KaiFinds ShyHeron PluckySeal
        ChefBea Lark37 rusty_finch esme.c SnowyOlive CozyGecko Pebble98 BraveOtter AmberLlama CoachMila DogEared
        bold_comet MerryDaisy
        """;
}
