global using FinalModu = Kodlama.FinalModu;
global using OyunModu = Kodlama.OyunModu;
